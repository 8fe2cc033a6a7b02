using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>The real shop scene, settled past the sign's opening turn, with the clicks' sounds and messages readable.</summary>
public sealed class ShopClicks : IDisposable
{
    public ShopClicks()
    {
        T.Load(MainShopScene.Name);
        T.Host.Advance(0.5f);
        T.Backend.Recorder.Played.Clear();
        G.InteractButton = new GameObject("InteractButton").AddComponent<Button>();
    }

    public GameTestHost T { get; } = new();

    public GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    public ShopVariable Shop => ShopVariable.ShopGlobal!;

    public InteractObject Clickable(string name) => T.Find(name).GetComponent<InteractObject>()!;

    public List<int> Clips() => T.Backend.Recorder.Played.Select(p => ShopTemplates.Clips.IndexOf(p.Clip)).ToList();

    public List<string> Messages() =>
        G.notificationHandler!.notifyContent!.Children.Select(c => c.GetChild(0).GetChild(0).GetComponent<Text>()!.text).ToList();

    /// <summary>Clicks and lets the click's short delay pass.</summary>
    public void Click(InteractObject o)
    {
        o.Interact();
        T.Host.Advance(0.05f);
    }

    public void Dispose() => T.Dispose();
}
