namespace Shopfront.Platform;

/// <summary>
/// A view into the scene. The drawn camera is the enabled one on an active object with the highest priority.
/// </summary>
public sealed class Camera : Behaviour
{
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.05f;
    public float farClipPlane = 300f;
    public int priority;
    public Color background = new(0.68f, 0.82f, 0.95f);

    /// <summary>The camera that would be drawn now, or none.</summary>
    public static Camera? main
    {
        get
        {
            Camera? best = null;
            foreach (var cam in GameObject.FindObjectsOfType<Camera>())
            {
                if (cam.isActiveAndEnabled && (best is null || cam.priority > best.priority))
                {
                    best = cam;
                }
            }

            return best;
        }
    }
}
