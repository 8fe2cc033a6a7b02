/*
 * Turns the panel's presses into calls on the game's shared state: boxes and ghosts go through
 * spawnBox, money straight to SaveGameData. DebugPanelBuilder fills the fields and the ghost array
 * and attaches the methods to the buttons. A change in either input field makes the listeners from
 * Start decide again whether the deliver button shows.
 */
using System.Globalization;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Developer;

/// <summary>The developer's panel: deliver a box of any id and amount, open a ghost, add money.</summary>
public class DebugSpawner : Behaviour
{
    public const string AmountRefused = "ENTER AN AMOUNT ABOVE 0!";

    public GameObject[] prefabObjects = Array.Empty<GameObject>();
    public InputField? itemInput;
    public InputField? amountInput;
    public GameObject? spawnButton;

    private static GlobalVariables? G => GlobalVariables.GlobalVariablesG;

    public void SpawnSingleShelf() => OpenGhost(0);

    public void SpawnDuoShelf() => OpenGhost(1);

    public void SpawnFridge() => OpenGhost(2);

    public void GiveMoney(float amount) => SaveGameData.AddBalance(amount);

    /// <summary>
    /// The amount must parse as an int before its range is checked: "12" is passed on, "0" and "-3"
    /// bring up the notification, and "1.5", an empty field or a number too large for an int only
    /// write to the log.
    /// </summary>
    public void SpawnBox()
    {
        string amountText = amountInput?.text ?? string.Empty;
        if (!int.TryParse(amountText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
        {
            Log.Info($"debug panel: \"{amountText}\" is not a whole number, nothing delivered");
            return;
        }

        if (amount <= 0)
        {
            G?.notificationHandler?.ShowNotification(AmountRefused);
            return;
        }

        G?.spawnBox?.SpawnCustomBox(itemInput?.text ?? string.Empty, amount);
    }

    /// <summary>
    /// Checks only that both fields hold text, so an amount of "0" shows the button too; SpawnBox
    /// judges the value.
    /// </summary>
    public void UpdateButtonVisibility()
    {
        bool ready = !string.IsNullOrEmpty(itemInput?.text) && !string.IsNullOrEmpty(amountInput?.text);
        spawnButton?.SetActive(ready);
    }

    protected override void Start()
    {
        itemInput?.onValueChanged.AddListener(_ => UpdateButtonVisibility());
        amountInput?.onValueChanged.AddListener(_ => UpdateButtonVisibility());
        // The listeners run on changes only, so the state at the start needs its own call.
        UpdateButtonVisibility();
    }

    private void OpenGhost(int index)
    {
        // A second ghost while one is out would leave the first one placing nothing for ever.
        if (G is not { } g || g.buildingPlaceMode)
        {
            Log.Info("debug panel: a placement is already open");
            return;
        }

        if (index >= prefabObjects.Length || prefabObjects[index] is null)
        {
            Log.Error($"debug panel: no ghost template {index}");
            return;
        }

        g.spawnBox?.SpawnGhost(prefabObjects[index]);
    }
}
