using System.Collections;
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// Carries one unit from its box slot onto a shelf slot: up to the box slot's anchor, then down onto the
/// slot, with a puff of dust and a pop to full size on landing.
/// </summary>
public class AnimateObject : Behaviour
{
    public const float ToAnchorSeconds = 0.2f;
    public const float ToSlotSeconds = 0.4f;
    public const float ScaleUpSeconds = 0.4f;

    public Transform? targetTr;

    [NonSerialized]
    private Tween? tween;

    [NonSerialized]
    private Routine? routine;

    [NonSerialized]
    private bool flying;

    /// <summary>The unit in the air, if any: the fill asks it whether the flight is still under way.</summary>
    public static AnimateObject? Current { get => RunState.Current.FlyingUnit; private set => RunState.Current.FlyingUnit = value; }

    /// <summary>True while this unit is on its way and will land: its object lives and its tween or wait runs.</summary>
    public bool InFlight =>
        flying && this.Exists() && gameObject.activeInHierarchy &&
        ((tween is not null && tween.IsActive) || (routine is not null && !routine.IsDone));

    /// <summary>The model's flight component, added the first time a unit flies.</summary>
    public static AnimateObject On(GameObject model) => model.GetComponent<AnimateObject>() ?? model.AddComponent<AnimateObject>();

    public void MoveTo()
    {
        var parent = transform.parent;
        if (parent is null || parent.childCount == 0)
        {
            Log.Error($"{gameObject.name} has no box slot anchor to fly from");
            return;
        }

        if (GlobalVariables.GlobalVariablesG is { } g)
        {
            g.itemLerp = true;
        }

        flying = true;
        Current = this;
        routine = StartRoutine(MoveToTransformCoroutine(parent.GetChild(0), ToAnchorSeconds));
    }

    public IEnumerator MoveToTransformCoroutine(Transform target, float duration)
    {
        targetTr = target;
        yield return new WaitSeconds(0.001f);
        tween = transform.MoveTo(target.position, duration, Ease.InSine).OnComplete(OutComplete);
    }

    public void OutComplete()
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (targetTr.Exists())
        {
            transform.position = targetTr.position;
        }

        if (g?.shelfParent is { } slot && slot.Exists())
        {
            transform.SetParent(slot, true);
        }

        transform.localRotation = Quaternion.Identity;
        transform.LocalRotateTo(Vector3.Zero, ToSlotSeconds, Ease.Linear);
        routine = StartRoutine(MoveToSlot());
    }

    public IEnumerator MoveToSlot()
    {
        yield return new WaitSeconds(0.001f);
        var slot = GlobalVariables.GlobalVariablesG?.shelfParent;
        var end = slot.Exists() ? slot.position : transform.position;
        tween = transform.MoveTo(end, ToSlotSeconds, Ease.OutBounce).OnComplete(OnTweenComplete);
    }

    public void OnTweenComplete()
    {
        flying = false;
        if (Current == this)
        {
            Current = null;
        }

        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        g.itemLerp = false;
        g.sfxHandler?.PlayRandomPlace();
        if (g.dustFX is not null && g.shelfParent.Exists())
        {
            EngineObject.Instantiate(g.dustFX, g.shelfParent);
        }

        transform.ScaleTo(Vector3.One, ScaleUpSeconds, Ease.OutBounce);
        Log.Info("Tween completed!");
    }

    /// <summary>The scan flight of an item laid on the register counter; it comes with the register's scanning.</summary>
    public void MoveToScan()
    {
    }
}
