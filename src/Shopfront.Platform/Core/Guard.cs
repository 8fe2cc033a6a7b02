namespace Shopfront.Platform;

/// <summary>Runs game callbacks so that one failing callback is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Call(object? owner, Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Error($"{what} of {owner}: {ex}");
        }
    }

    public static bool Test(object? owner, Func<bool> condition, string what)
    {
        try
        {
            return condition();
        }
        catch (Exception ex)
        {
            Log.Error($"{what} of {owner}: {ex}");
            return true;
        }
    }
}
