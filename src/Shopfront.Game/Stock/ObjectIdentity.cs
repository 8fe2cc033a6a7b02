using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The ids of placed objects and the removal of their saved keys. A removal only ever touches keys that begin
/// with a well-formed id, so no odd id can reach the shop's money, level or another object's keys.
/// </summary>
public static class ObjectIdentity
{
    /// <summary>
    /// Deletes the default file's keys that start with the id and the id's entries in the fixture list, then
    /// saves the list. An odd id deletes nothing and is logged.
    /// </summary>
    public static bool ForgetFixture(string? id)
    {
        if (!UniqueIds.IsWellFormed(id))
        {
            Log.Error($"refusing to delete the saved keys of a fixture with the odd id \"{id}\"");
            return false;
        }

        // Unlisted first, then its keys, as one action: a listed id always has its keys.
        using var action = KeyStore.BeginAction();
        foreach (string entry in SaveGameData.shelfData.Where(e => e == id).ToList())
        {
            Log.Info(entry + "   THIS IS THE DELETE VALUE");
        }

        SaveGameData.shelfData.RemoveAll(e => e == id);
        SaveGameData.SaveShelfList();
        UniqueIds.DeleteKeysOf(id!);
        return true;
    }

    /// <summary>Adds a newly placed fixture to the list and saves its type and pose, as the rebuild needs them.</summary>
    public static void RegisterFixture(string id, GameObject? ghostTemplate, Transform pose)
    {
        string? type = TypeOf(ghostTemplate, pose.gameObject);
        if (!UniqueIds.IsWellFormed(id))
        {
            Log.Error($"a fixture with the odd id \"{id}\" is not saved");
            return;
        }

        if (type is null)
        {
            // Listed without a type, it could never be rebuilt; better not saved at all.
            Log.Error($"fixture {id} has no ghost template and no known type name: not saved");
            return;
        }

        // Listed last, after its keys, as one action.
        using var action = KeyStore.BeginAction();
        KeyStore.Save(id + SaveKeys.TypeSuffix, type);
        SavePose(id, pose);
        SaveGameData.shelfData.Add(id);
        SaveGameData.SaveShelfList();
    }

    /// <summary>
    /// The type text the rebuild reads back: the ghost template's name, or, while no ghost is wired, the
    /// fixture's own template name when that is one of the known type texts.
    /// </summary>
    public static string? TypeOf(GameObject? ghostTemplate, GameObject fixture)
    {
        if (ghostTemplate is not null)
        {
            return ghostTemplate.name;
        }

        const string cloneSuffix = "(Clone)";
        string name = fixture.name.EndsWith(cloneSuffix, StringComparison.Ordinal) ? fixture.name[..^cloneSuffix.Length] : fixture.name;
        return Array.IndexOf(SaveGameData.FixtureTypes, name) >= 0 ? name : null;
    }

    public static void SavePose(string id, Transform pose)
    {
        KeyStore.Save(id + SaveKeys.PositionSuffix, pose.position);
        KeyStore.Save(id + SaveKeys.RotationSuffix, pose.rotation);
    }

    /// <summary>Puts a restored fixture back where it was saved; a missing key gives the origin or no turn.</summary>
    public static void RestorePose(string id, Transform pose)
    {
        pose.position = KeyStore.Load(id + SaveKeys.PositionSuffix, System.Numerics.Vector3.Zero);
        pose.rotation = KeyStore.Load(id + SaveKeys.RotationSuffix, System.Numerics.Quaternion.Identity);
    }
}
