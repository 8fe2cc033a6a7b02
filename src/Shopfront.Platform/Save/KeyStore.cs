namespace Shopfront.Platform;

/// <summary>Game code's way into the running game's save store; each call takes an optional file name.</summary>
public static class KeyStore
{
    private static SaveStore Store =>
        GameHost.Current?.Saves ?? throw new InvalidOperationException("the save store needs a running game host");

    /// <summary>Everything saved or deleted until the handle is disposed reaches the disk as one, across files.</summary>
    public static IDisposable BeginAction() => Store.BeginAction();

    public static void Save<T>(string key, T value, string? file = null) => Store.Save(key, value, file);

    public static T Load<T>(string key, string? file = null) => Store.Load<T>(key, file);

    public static T Load<T>(string key, T defaultValue, string? file = null) => Store.Load(key, defaultValue, file);

    public static bool KeyExists(string key, string? file = null) => Store.KeyExists(key, file);

    public static bool FileExists(string? file = null) => Store.FileExists(file);

    public static void DeleteKey(string key, string? file = null) => Store.DeleteKey(key, file);

    public static string[] GetKeys(string? file = null) => Store.GetKeys(file);
}
