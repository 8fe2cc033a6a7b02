/*
 * Asks the platform for 60 frames per second whenever the component starts.
 */
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

public sealed class FPS : Behaviour
{
    public const int TargetFrameRate = 60;

    protected override void Start() => Application.targetFrameRate = TargetFrameRate;
}
