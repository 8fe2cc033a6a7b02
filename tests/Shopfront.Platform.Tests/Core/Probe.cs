/*
 * Turns hooks and calls into text lines, so that a test can compare a whole sequence at once. Each
 * line starts with the label as it stands when the line is written, so a label set after
 * AddComponent shows only in later hooks.
 */
using System.Collections;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Core;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    /// <summary>
    /// One list for all probes, which gives the order between objects too; a test must clear it
    /// before relying on exact contents.
    /// </summary>
    public static readonly List<string> Journal = new();

    public string label = "p";
    public int number;
    public Probe? partner;
    public GameObject? target;
    public List<Probe> friends = new();
    public Action? persistentCall;
    public Record? record;

    [NonSerialized]
    public List<Action> runtimeCalls = new();

    public int updates;

    public void Ping() => Journal.Add($"{label}:ping");

    public void Named() => Journal.Add($"{label}:named@{Time.time:0.000}");

    public void Boom() => throw new InvalidOperationException("boom");

    public IEnumerator Steps()
    {
        Journal.Add($"{label}:r0");
        yield return null;
        Journal.Add($"{label}:r1@{Time.frameCount}");
        yield return new WaitSeconds(0.5f);
        Journal.Add($"{label}:r2@{Time.time:0.000}");
    }

    protected internal override void Awake() => Journal.Add($"{label}:Awake");

    protected internal override void OnEnable() => Journal.Add($"{label}:OnEnable");

    protected internal override void Start() => Journal.Add($"{label}:Start");

    protected internal override void Update()
    {
        // Only the first update is written, so stepping many frames does not flood the journal;
        // the counter still rises each time.
        if (updates++ == 0)
        {
            Journal.Add($"{label}:Update");
        }
    }

    protected internal override void OnDisable() => Journal.Add($"{label}:OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{label}:OnDestroy");
}
