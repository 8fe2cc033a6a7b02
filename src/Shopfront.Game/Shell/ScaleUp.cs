using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>Pops a display element in by scaling it up each time it is shown and, if asked, pops it out again.</summary>
public sealed class ScaleUp : Behaviour
{
    public Vector2 targetScale;
    public float duration = 1f;
    public float durationDown = 0.6f;
    public UiRect? transRect;
    public bool ScaleBack;
    public bool destroy;
    public bool ActivateSomething;
    public GameObject? toActivate;
    public float invokeWait;

    [NonSerialized]
    private Tween? running;

    public void ScaleDown()
    {
        if (!transRect.Exists())
        {
            return;
        }

        running?.Kill();
        running = ScaleTween(new Vector3(0f, 0f, 1f), durationDown).OnComplete(PoppedOut);
    }

    protected override void OnEnable()
    {
        transRect = GetComponent<UiRect>();
        if (transRect is null)
        {
            return;
        }

        // Shown again while popping out: the old pop-out must not hide the element after the new pop-in.
        running?.Kill();
        CancelInvoke(nameof(ScaleDown));
        running = ScaleTween(new Vector3(targetScale.X, targetScale.Y, 1f), duration);
        if (ScaleBack)
        {
            running.OnComplete(() => Invoke(nameof(ScaleDown), invokeWait));
        }
    }

    private Tween ScaleTween(Vector3 end, float seconds)
    {
        var rect = transRect!;
        return Tween.To(() => rect.localScale, v => rect.localScale = v, end, seconds, Ease.Linear, rect);
    }

    private void PoppedOut()
    {
        if (ActivateSomething)
        {
            toActivate?.SetActive(true);
        }

        if (destroy)
        {
            EngineObject.Destroy(gameObject);
        }

        gameObject.SetActive(false);
    }
}
