using System.Runtime.InteropServices;
using Raylib_cs;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// Hands what has been drawn so far to the driver's worker threads. A software renderer otherwise starts on the
/// pixels only when the frame is swapped, so the single-threaded vertex work of everything drawn after this
/// point would wait for nothing; flushed, it overlaps with the pixels of what came before.
/// </summary>
internal static class EarlyFlush
{
    private static bool unavailable;

    public static void Now()
    {
        Rlgl.DrawRenderBatchActive();
        if (unavailable)
        {
            return;
        }

        try
        {
            glFlush();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system whose GL library goes by another name just draws the frame in one piece.
            unavailable = true;
        }
    }

    [DllImport("libGL.so.1")]
    private static extern void glFlush();
}
