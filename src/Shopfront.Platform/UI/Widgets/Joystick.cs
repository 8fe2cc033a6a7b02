using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// The on-screen movement stick: dragged with the pointer, it reports a direction within the unit circle
/// (+x right, +y forward) that the input kit adds to the movement axes. With a mouse there is no thumb resting on
/// it, so it is drawn only while a drag that began on its area is held; the area answers a press all the same.
/// </summary>
public sealed class Joystick : Selectable, IUiPaintable
{
    public Color baseColor = new(1f, 1f, 1f, 0.25f);
    public Color knobColor = new(1f, 1f, 1f, 0.6f);

    [NonSerialized]
    private Vector2 direction;

    [NonSerialized]
    private bool held;

    public Vector2 Direction => isActiveAndEnabled ? direction : Vector2.Zero;

    /// <summary>True while a press that began on the stick is held: only then is it drawn.</summary>
    public bool Held => held && isActiveAndEnabled;

    internal override bool FollowsDrag => true;

    protected internal override void OnEnable() => GameHost.Current?.Input.AddJoystick(this);

    protected internal override void OnDisable()
    {
        direction = Vector2.Zero;
        held = false;
        GameHost.Current?.Input.RemoveJoystick(this);
    }

    internal override void OnPointerDown(Vector2 position)
    {
        held = true;
        Follow(position);
    }

    internal override void OnDrag(Vector2 position, Vector2 delta) => Follow(position);

    internal override void OnPointerUp(Vector2 position)
    {
        direction = Vector2.Zero;
        held = false;
    }

    void IUiPaintable.Paint(IUiPainter painter, RectF rect, Vector2 unit)
    {
        if (!held)
        {
            return;
        }

        float radius = MathF.Min(rect.width, rect.height) / 2f;
        painter.FillRect(rect, baseColor, radius);
        float knob = radius * 0.9f;
        var c = rect.center + (new Vector2(direction.X, -direction.Y) * radius * 0.5f);
        painter.FillRect(new RectF(c.X - (knob / 2f), c.Y - (knob / 2f), knob, knob), knobColor, knob / 2f);
    }

    private void Follow(Vector2 position)
    {
        var r = rectTransform.screenRect;
        float radius = MathF.Min(r.width, r.height) / 2f;
        if (radius <= 0f)
        {
            return;
        }

        var offset = (position - r.center) / radius;
        var d = new Vector2(offset.X, -offset.Y);
        direction = d.LengthSquared() > 1f ? Vector2.Normalize(d) : d;
    }
}
