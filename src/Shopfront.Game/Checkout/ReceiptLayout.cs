using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>Stacks the receipt's lines down the screen in scan order; once the screen is full the oldest lines scroll off the top.</summary>
public sealed class ReceiptLayout : Behaviour
{
    public float lineSpacing = 0.02f;
    public int visibleLines = 8;

    protected override void LateUpdate()
    {
        int count = transform.childCount;
        int first = Math.Max(0, count - visibleLines);
        for (int i = 0; i < count; i++)
        {
            var line = transform.GetChild(i);
            bool shown = i >= first;
            if (line.gameObject.activeSelf != shown)
            {
                line.gameObject.SetActive(shown);
            }

            line.localPosition = new Vector3(0f, -(i - first) * lineSpacing, 0f);
        }
    }
}
