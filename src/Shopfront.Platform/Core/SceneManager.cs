namespace Shopfront.Platform;

/// <summary>Scenes by name: each is a builder that authors the scene's objects in code.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new();

    public static void Register(string name, Action build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    internal static Action? BuilderOf(string name) => Builders.TryGetValue(name, out var b) ? b : null;

    /// <summary>Asks for a scene load; it is carried out at the end of the current frame.</summary>
    public static void LoadScene(string name)
    {
        var host = GameHost.Current ?? throw new InvalidOperationException("no game host is running");
        host.RequestSceneLoad(name);
    }

    public static Scene? ActiveScene => GameHost.Current?.ActiveScene;
}
