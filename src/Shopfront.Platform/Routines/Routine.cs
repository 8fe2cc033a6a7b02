/*
 * Runs an iterator body in steps, with a stack so that a yielded iterator finishes before the body
 * that yielded it goes on. Scheduler calls Advance once at the start, then again in each later
 * frame where Ready says the recorded wait is over. Advance leaves behind the wait, its frame and
 * any deadline, which Ready reads.
 */
using System.Collections;

namespace Shopfront.Platform;

/// <summary>A running timed routine. Yield null for the next frame, a wait object, another routine or a nested body.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    internal Behaviour Owner { get; }

    internal object? Wait { get; private set; }

    internal int WaitFrame { get; private set; }

    internal float WaitDeadline { get; private set; }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        stack.Clear();
        Wait = null;
    }

    /// <summary>Runs the body until its next wait or its end.</summary>
    internal void Advance(int frame, float time)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                // An exception ends the whole routine, outer bodies included, not just the nested
                // one that threw.
                Log.Error($"routine of {Owner}: {ex}");
                Stop();
                return;
            }

            // The body may have called Stop on its own routine during MoveNext; the stack is then
            // empty and Pop would throw.
            if (IsDone)
            {
                return;
            }

            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    IsDone = true;
                    Wait = null;
                    return;
                }

                continue;
            }

            object? y = top.Current;
            // Nested bodies, finished routines and conditions that already hold continue the loop
            // in this same frame. A WaitSeconds always parks the routine, even for zero seconds:
            // yielded at time 10 with 2 seconds, its deadline is 12.
            switch (y)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other when other.IsDone:
                    continue;
                case IWaitCondition cond when cond.Satisfied():
                    continue;
                case WaitSeconds ws:
                    WaitDeadline = time + ws.Seconds;
                    break;
            }

            Wait = y;
            WaitFrame = frame;
            return;
        }
    }

    /// <summary>Whether the wait is over; a wait made in this frame never ends before the next one.</summary>
    internal bool Ready(int frame, float time)
    {
        if (frame <= WaitFrame)
        {
            return false;
        }

        return Wait switch
        {
            null => true,
            WaitSeconds => time >= WaitDeadline,
            Routine r => r.IsDone,
            IWaitCondition c => Guard.Test(Owner, c.Satisfied, "wait condition"),
            _ => true,
        };
    }
}
