using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>The music button: each press shows or hides the music object, alternately.</summary>
public sealed class MusicSwitch : Behaviour
{
    public bool status;
    public GameObject? music;

    public void turn()
    {
        music?.SetActive(status);
        status = !status;
    }
}
