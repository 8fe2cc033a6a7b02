/*
 * Sets the application's target frame rate to 60 on start.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

public sealed class FPS : Behaviour
{
    public const int TargetFrameRate = 60;

    protected override void Start() => Application.targetFrameRate = TargetFrameRate;
}
