using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The ghost's quarter turns, behind the placement HUD's two rotate buttons.</summary>
public class RotateGhost : Behaviour
{
    public float rotateDuration = 0.5f;

    public void Rotate90() => Turn(90f);

    public void RotateMinus90() => Turn(-90f);

    public void Reset()
    {
        var globals = GlobalVariables.GlobalVariablesG;
        if (globals.Exists())
        {
            globals.rotateHappen = false;
        }
    }

    private void Turn(float degrees)
    {
        var globals = GlobalVariables.GlobalVariablesG;
        if (!globals.Exists() || globals.rotateHappen)
        {
            return;
        }

        var ghost = globals.globalGhost;
        if (!ghost.Exists())
        {
            return;
        }

        globals.rotateHappen = true;
        Vector3 e = ghost.transform.eulerAngles;

        // Raw Euler interpolation keeps the turn at a quarter even when the yaw passes 360.
        ghost.transform.RotateRawEuler(new Vector3(e.X, e.Y + degrees, e.Z), rotateDuration, Ease.OutQuad).OnComplete(Reset);
    }
}
