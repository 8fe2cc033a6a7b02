namespace Shopfront.Game.Customers;

/// <summary>
/// How a customer takes an item from a shelf, by the height of its middle over the item: the animation and
/// the two waits (until the item is in the hand, then until it is in the basket).
/// </summary>
public readonly record struct PickBand(string State, float First, float Second)
{
    public static readonly PickBand Low = new(NPC.LowPickState, 1.1f, 1.5f);
    public static readonly PickBand Middle = new(NPC.MiddlePickState, 0.2f, 1.6f);
    public static readonly PickBand High = new(NPC.HighPickState, 1.0f, 0.4f);

    /// <summary>
    /// The pick for a height difference (middle minus item; positive means the item is lower). The limits
    /// 0.4, -0.01 and -0.6 are compared in double precision, the others in single. The gaps between the
    /// bands, (-0.01, 0] and [-0.6, -0.5), take the middle pick, so the item still ends up in the basket.
    /// </summary>
    public static PickBand For(float d)
    {
        double wide = d;
        if (wide > 0.4 && d <= 1.0f)
        {
            return Low;
        }

        if (d > 1.0f || (d > 0f && wide <= 0.4) || (d >= -0.5f && wide <= -0.01))
        {
            return Middle;
        }

        return wide < -0.6 ? High : Middle;
    }
}
