/*
 * Throws from its trigger-enter callback, letting a test check that other listeners still run.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Physics;

internal sealed class ThrowingListener : Behaviour
{
    protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("handler failed");
}
