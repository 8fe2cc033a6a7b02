/*
 * Starts the game from the command line and steps it until it ends. Main settles the options and
 * data folder, opens the log, then hands over to Run, which builds the backend and host and drives
 * the loop. A bad option or folder returns 2 before the log or window is opened.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront;

public static class Program
{
    public static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: Shopfront [--screenshot out.png [--frames N] [--seconds S] [--size WxH]] [--data DIR] [--scene NAME]");
            return 2;
        }

        string data = options.DataFolder ?? HostOptions.DefaultDataFolder(GameSettings.DataFolderName);
        // Parse has checked a folder given with --data; this covers the default one too.
        if (LaunchOptions.DataFolderProblem(data) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        Log.OpenInFolder(data, GameSettings.LogFileName);
        try
        {
            Run(options, data);
        }
        finally
        {
            // In a finally block, so the log is closed even when Run throws.
            Log.CloseFile();
        }

        return 0;
    }

    private static void Run(LaunchOptions options, string data)
    {
        bool screenshot = options.ScreenshotPath is not null;
        var backend = new RaylibBackend(new WindowOptions { Title = GameSettings.Title, Width = options.Width, Height = options.Height, Silent = screenshot });
        using var host = new GameHost(GameSetup.Configure(new HostOptions { DataFolder = data, Backend = backend }));
        GameSetup.Launch();
        // Registered before LoadScene, so that --scene can name it.
        TestCard.Register();
        host.LoadScene(options.Scene ?? GameSetup.StartScene);

        if (screenshot)
        {
            // Fixed steps, so a screenshot shows the same moment however fast the machine draws.
            int frames = options.Seconds is { } s ? Math.Max(1, (int)MathF.Ceiling(s * 60f)) : options.Frames;
            // Seconds win over Frames: 0.51 s is 30.6 steps, rounded up to 31.
            for (int i = 1; i <= frames && !backend.CloseRequested && !host.QuitRequested; i++)
            {
                // Requested just before the last step, so that step's frame is the one captured.
                if (i == frames)
                {
                    backend.CaptureNextFrame(options.ScreenshotPath!);
                }

                host.Step(1f / 60f);
            }
        }
        else
        {
            while (!backend.CloseRequested && !host.QuitRequested)
            {
                host.Step(backend.FrameTime);
            }
        }
    }
}
