using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// Poses one customer body from its animator: legs and arms swing with the walking speed, hands go to the
/// hips while waiting, the right hand holds the card out at the register, the right arm reaches low, level or high for a pick (the hand anchor follows the hand),
/// the left arm holds the basket out once it is carried, and the bag arm hangs still while the bag is carried.
/// </summary>
public sealed class CustomerRig : AnimationRig
{
    /// <summary>Arm length from the shoulder to the middle of the hand.</summary>
    public const float ArmLength = 0.64f;

    /// <summary>Stride cycles per metre walked.</summary>
    private const float CyclesPerMetre = 0.75f;

    /// <summary>Greatest swing of a limb, degrees, reached at <see cref="FullSwingSpeed"/>.</summary>
    private const float Swing = 32f;

    private const float FullSwingSpeed = 1.2f;

    /// <summary>The right arm's pitch while the card is held out: forward and down, the hand at the card.</summary>
    public const float HoldCardPitch = -47f;

    public Transform? armL;
    public Transform? armR;
    public Transform? legL;
    public Transform? legR;

    /// <summary>Where a picked item is held; it follows the right hand.</summary>
    public Transform? hand;

    /// <summary>The basket; while it shows, the left arm holds it.</summary>
    public Transform? basket;

    [NonSerialized]
    private float stride;

    protected override void Pose(IAnimationSource source)
    {
        float speed = source.GetFloat(NPC.SpeedParameter);
        stride += Time.deltaTime * speed * CyclesPerMetre;
        stride -= MathF.Floor(stride);
        float swing = MathF.Sin(stride * 2f * MathF.PI) * Swing * Math.Clamp(speed / FullSwingSpeed, 0f, 1f);

        float wait = Blended(source, s => s.Name == NPC.HipWaitState ? 1f : 0f);
        float reach = Blended(source, Reach);
        float lift = Blended(source, Lift);
        float hold = Blended(source, s => s.Name == NPC.HoldCardState ? 1f : 0f);
        float carry = source.GetLayerWeight(NPC.CarryLayer);
        bool holdingBasket = basket.Exists() && basket.gameObject.activeSelf;

        Set(legL, swing, 0f);
        Set(legR, -swing, 0f);

        // The left arm swings freely, or holds the basket a little forward.
        float leftPitch = holdingBasket ? -18f + (swing * 0.2f) : -swing * 0.8f;
        Set(armL, leftPitch * (1f - wait), -28f * wait);

        // The right arm: walking swing, less while carrying the bag; hands on hips while waiting; the pick's reach.
        float walkRight = swing * 0.8f * (1f - carry);
        float pitchRight = Lerp(Lerp(walkRight * (1f - wait), lift, reach), HoldCardPitch, hold);
        Set(armR, pitchRight, 28f * wait * (1f - reach) * (1f - hold));

        if (hand.Exists() && armR.Exists())
        {
            hand.localPosition = armR.localPosition + Vector3.Transform(new Vector3(0f, -ArmLength, 0f), armR.localRotation);
        }
    }

    /// <summary>How far into its reach a pick state is: out to the item, then back with it.</summary>
    private static float Reach(AnimatorStateInfo s)
    {
        float peak = s.Name switch
        {
            NPC.LowPickState => PickBand.Low.First / (PickBand.Low.First + PickBand.Low.Second),
            NPC.MiddlePickState => PickBand.Middle.First / (PickBand.Middle.First + PickBand.Middle.Second),
            NPC.HighPickState => PickBand.High.First / (PickBand.High.First + PickBand.High.Second),
            _ => -1f,
        };
        if (peak < 0f)
        {
            return 0f;
        }

        float t = s.Phase;
        float amount = t <= peak ? t / MathF.Max(peak, 1e-3f) : 1f - ((t - peak) / MathF.Max(1f - peak, 1e-3f));
        return SmoothStep(Math.Clamp(amount, 0f, 1f));
    }

    /// <summary>The arm's pitch at full reach for each pick: down and forward, level, or up.</summary>
    private static float Lift(AnimatorStateInfo s) => s.Name switch
    {
        NPC.LowPickState => -40f,
        NPC.MiddlePickState => -85f,
        NPC.HighPickState => -150f,
        _ => 0f,
    };

    private static void Set(Transform? limb, float pitch, float roll)
    {
        if (limb.Exists())
        {
            limb.localRotation = Rotation.Euler(pitch, 0f, roll);
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static float SmoothStep(float t) => t * t * (3f - (2f * t));
}
