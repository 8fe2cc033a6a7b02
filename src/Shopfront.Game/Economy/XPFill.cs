using System.Collections;
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The experience bar: experience fills it from 0 to 1, and a full bar raises the store level by one, starts
/// again from empty and shows the level popup. The fill is saved after every change.
/// </summary>
public sealed class XPFill : Behaviour
{
    public const string LevelPrefix = "STORE LEVEL ";
    public const string WobbleState = "FillWooble";

    public Text? levelText;
    public GameObject? levelWin;

    [NonSerialized]
    private Routine? running;

    public static Image? FillImage
    {
        get => EconomyRunState.Current.FillImage;
        set => EconomyRunState.Current.FillImage = value;
    }

    public static float fill
    {
        get => EconomyRunState.Current.fill;
        set => EconomyRunState.Current.fill = value;
    }

    public static Animator? fillAnimator
    {
        get => EconomyRunState.Current.fillAnimator;
        set => EconomyRunState.Current.fillAnimator = value;
    }

    public static Routine? winCo
    {
        get => EconomyRunState.Current.winCo;
        set => EconomyRunState.Current.winCo = value;
    }

    public static bool startPop
    {
        get => EconomyRunState.Current.startPop;
        set => EconomyRunState.Current.startPop = value;
    }

    public static void AddFill(float amount)
    {
        fill += amount;
        if (fillAnimator.Exists())
        {
            fillAnimator.Play(WobbleState);
        }

        if (!(fill >= 1f))
        {
            KeyStore.Save(SaveKeys.XPFill, fill);
            return;
        }

        // Whatever the amount, one call raises the level by one; the rest above a full bar is dropped.
        fill = 0f;
        SaveGameData.StoreLevel++;
        SaveGameData.SaveStoreLevel();
        KeyStore.Save(SaveKeys.XPFill, fill);
        startPop = true;
    }

    public IEnumerator LevelW()
    {
        yield return new WaitSeconds(1f);
        GlobalVariables.GlobalVariablesG?.sfxHandler?.playSFX(ShopClips.LevelUp);
        var inner = InnerPanel();
        levelWin?.SetActive(true);
        inner?.SetActive(true);
        yield return new WaitSeconds(3f);
        inner?.SendMessage(nameof(ScaleUp.ScaleDown));
        yield return new WaitSeconds(0.6f);
        levelWin?.SetActive(false);
        startPop = false;
        winCo = null;
    }

    protected override void Start()
    {
        FillImage = GetComponent<Image>();
        fillAnimator = transform.parent?.GetComponent<Animator>();
        fill = KeyStore.KeyExists(SaveKeys.XPFill) ? KeyStore.Load(SaveKeys.XPFill, 0f) : 0f;
    }

    protected override void Update()
    {
        if (FillImage.Exists())
        {
            FillImage.fillAmount = fill;
        }

        if (levelText.Exists())
        {
            levelText.text = LevelPrefix + SaveGameData.StoreLevel.ToString(CultureInfo.CurrentCulture);
        }

        if (startPop && (winCo is null || winCo.IsDone))
        {
            winCo = StartRoutine(LevelW());
            running = winCo;
        }
    }

    // The popup ends with its scene; the pending flag stays, so the next day's bar shows it again.
    protected override void OnDestroy()
    {
        if (running is not null && ReferenceEquals(winCo, running))
        {
            winCo = null;
        }
    }

    private GameObject? InnerPanel()
    {
        if (!levelWin.Exists() || levelWin.transform.childCount == 0)
        {
            return null;
        }

        var first = levelWin.transform.GetChild(0);
        return first.childCount > 1 ? first.GetChild(1).gameObject : null;
    }
}
