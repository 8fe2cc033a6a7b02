/*
 * Checks that NaN and infinities neither come out of a save file nor get into one. The first test
 * writes such values with PlainDatabase, bypassing the store, and then loads them. The second
 * saves them through the store, which must refuse them. In both, the log shows the refusal and
 * Reopen shows what the file really holds.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveNonFiniteTests
{
    private const string Default = SaveStore.DefaultFileName;

    /// <summary>A non-finite value as an earlier run could have stored it, and how the game would load that key.</summary>
    public sealed record Case(string Name, string Tag, object Raw, Func<SaveStore, object> LoadWithDefault, object Default)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// One bad component is enough to reject a whole colour, position or rotation, so these cases
    /// hold a single non-finite number among good ones.
    /// </summary>
    public static TheoryData<Case> Stored() => new()
    {
        new("balance NaN", "float", PlainDatabase.FloatBits(float.NaN), s => s.Load("value", 7f), 7f),
        new("balance +infinity", "float", PlainDatabase.FloatBits(float.PositiveInfinity), s => s.Load("value", 7f), 7f),
        new("price -infinity", "float", PlainDatabase.FloatBits(float.NegativeInfinity), s => s.Load<float>("value"), 0f),
        new("shop colour with a NaN", "color", PlainDatabase.Floats(1f, float.NaN, 0f, 1f), s => s.Load("value", new Color(1f, 1f, 1f, 1f)), new Color(1f, 1f, 1f, 1f)),
        new("position at infinity", "position", PlainDatabase.Floats(0f, float.PositiveInfinity, 0f), s => s.Load<Vector3>("value"), Vector3.Zero),
        new("rotation with a NaN", "rotation", PlainDatabase.Floats(0f, 0f, 0f, float.NaN), s => s.Load("value", Quaternion.Identity), Quaternion.Identity),
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_stored_non_finite_value_reads_as_absent_with_one_error(Case c)
    {
        using var folder = new SaveFolder();
        folder.Store.Dispose();
        // The bad row stands between two good ones, so that both its absence from the list and its
        // place in the order can be checked.
        PlainDatabase.UnmarkedSave(folder.FileAt(Default), ("before", "int", 1L), ("value", c.Tag, c.Raw), ("after", "int", 2L));

        var store = folder.Reopen();
        Assert.False(store.KeyExists("value"));
        Assert.Equal(c.Default, c.LoadWithDefault(store));
        // Loaded twice on purpose: together with KeyExists this touches the key three times, and
        // the log must still hold a single error for it.
        Assert.Equal(c.Default, c.LoadWithDefault(store));
        Assert.Equal(new[] { "before", "after" }, store.GetKeys());
        Assert.Single(SaveFolder.Errors(), e => e.Contains("value", StringComparison.Ordinal) && e.Contains("non-finite", StringComparison.Ordinal));

        // A good value saved over it takes the key back, in its old place.
        store.Save("value", 3);
        Assert.Equal(new[] { "before", "value", "after" }, folder.Reopen().GetKeys());
    }

    [Fact]
    public void Saving_a_non_finite_value_is_refused_and_the_value_before_it_stays()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("Balance", 120f);
        // Save does not throw here. It logs an error and leaves the 120 from the line above in
        // place.
        store.Save("Balance", float.NaN);
        store.Save("ShopColor", new Color(float.PositiveInfinity, 0f, 0f, 1f));
        store.Save("id1pos", new Vector3(float.NegativeInfinity, 0f, 0f));

        Assert.Equal(120f, store.Load<float>("Balance"));
        Assert.False(store.KeyExists("ShopColor"));
        // One error for each refused save: the NaN balance, the colour and the position.
        Assert.Equal(3, SaveFolder.Errors().Count(e => e.Contains("non-finite", StringComparison.Ordinal)));
        // Reopening shows that the refused values did not reach the disk either, so "Balance" is
        // the only key.
        store = folder.Reopen();
        Assert.Equal(120f, store.Load<float>("Balance"));
        Assert.Equal(new[] { "Balance" }, store.GetKeys());
    }
}
