/*
 * Checks that saved values, keys and key order survive closing and reopening a store. Each Case
 * pairs typed save and load delegates with the value's bits as text, so one theory covers many
 * types. BitsOf builds that text for both the expected and the loaded value, which makes the
 * comparison exact where ordinary equality is not. The two facts cover odd key names and
 * overwriting a key with another type.
 */
using System.Globalization;
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveRoundTripTests
{
    /// <summary>One typed value: how to save it, how to load it back, and its exact bits for comparison.</summary>
    public sealed record Case(string Name, Action<SaveStore, string> Save, Func<SaveStore, string, object> Load, string Bits)
    {
        /// <summary>
        /// A record's generated ToString would print the delegates and bits as well; the name alone
        /// identifies the case in test output.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// T is captured in both delegates, so the load asks for the same type that was saved, although
    /// Case itself is not generic. The bits are taken here, before any store is involved.
    /// </summary>
    private static Case Of<T>(string name, T value) where T : notnull =>
        new(name, (s, k) => s.Save(k, value), (s, k) => s.Load<T>(k)!, BitsOf(value));

    /// <summary>
    /// Builds floats that are awkward to write as literals. The unchecked cast also lets through
    /// patterns above 0x7FFFFFFF, which are those with the sign bit set.
    /// </summary>
    private static float FromBits(uint bits) => BitConverter.Int32BitsToSingle(unchecked((int)bits));

    public static TheoryData<Case> Values() => new()
    {
        Of("float negative zero", -0f),
        Of("float smallest subnormal", float.Epsilon),
        Of("float largest subnormal", FromBits(0x007FFFFF)),
        Of("float 1e38", 1e38f),
        Of("float largest finite", float.MaxValue),
        Of("float price", 2.99f),
        Of("int min", int.MinValue),
        Of("int max", int.MaxValue),
        Of("int zero", 0),
        Of("bool true", true),
        Of("bool false", false),
        Of("text empty", string.Empty),
        Of("text quotes", "it's \"quoted\" ''; DROP TABLE entries; --"),
        Of("text newlines and tabs", "line one\nline two\r\n\tend"),
        Of("text emoji and accents", "Café 🛒🍎 ключ 店"),
        Of("text with a nul", "before\0after"),
        Of("colour", new Color(0.1f, 0.2f, 0.3f, 0.4f)),
        Of("colour with odd floats", new Color(-0f, float.Epsilon, FromBits(0x007FFFFF), 1f)),
        Of("position", new Vector3(-12.5f, 0.0001f, 1e30f)),
        Of("rotation", Rotation.Euler(10f, 250f, -5f)),
        Of("rotation identity", Quaternion.Identity),
        Of("list empty", new List<string>()),
        Of("list with duplicates and empty entries", new List<string> { "b", "a", "b", "", "", "a" }),
        Of("list with awkward text", new List<string> { "x\"y", "new\nline", "🛒", "[\"not json\"]" }),
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_saved_value_comes_back_bit_for_bit_after_a_reopen(Case c)
    {
        using var folder = new SaveFolder();
        c.Save(folder.Store, "value");
        // Loading before the reopen tells a fault in the live store apart from one in what was
        // written to disk.
        Assert.Equal(c.Bits, BitsOf(c.Load(folder.Store, "value")));

        var reopened = folder.Reopen();
        Assert.Equal(c.Bits, BitsOf(c.Load(reopened, "value")));
        Assert.Empty(SaveFolder.Errors());
    }

    [Fact]
    public void Awkward_keys_are_kept_exactly_and_compared_case_sensitively()
    {
        string[] keys =
        {
            "plain", "Plain", "PLAIN", "it's", "say \"hi\"", "'; DROP TABLE entries; --",
            "two\nlines", "ключ", "店の棚", "🛒box", " padded ", string.Empty,
        };
        using var folder = new SaveFolder();
        for (int i = 0; i < keys.Length; i++)
        {
            folder.Store.Save(keys[i], i);
        }

        var store = folder.Reopen();
        // GetKeys must return insertion order, not sorted order, because the array is compared
        // element by element. The empty string counts as a key like the others.
        Assert.Equal(keys, store.GetKeys());
        for (int i = 0; i < keys.Length; i++)
        {
            Assert.Equal(i, store.Load<int>(keys[i]));
        }

        // Neither near miss may match: one adds a trailing space to an existing key, the other
        // differs only in case.
        Assert.False(store.KeyExists("plain "));
        Assert.False(store.KeyExists("pLain"));
    }

    [Fact]
    public void Saving_again_replaces_the_value_and_its_type_but_keeps_the_key_order()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("money", 10);
        store.Save("level", 1);
        // Overwrites an int with a float. The key must keep its first place, giving money, level
        // rather than level, money.
        store.Save("money", 12.5f);

        store = folder.Reopen();
        Assert.Equal(12.5f, store.Load<float>("money"));
        Assert.Equal(new[] { "money", "level" }, store.GetKeys());
    }

    /// <summary>
    /// Turns a value into text that differs whenever its bits differ. For example, -0f gives
    /// 80000000 and 0f gives 00000000, though the two compare equal as floats. Strings are written
    /// as UTF-16 code units, so a nul or half of an emoji shows up, and lists recurse per entry
    /// after their count. Other types carry their type name, as in Int32:0, so a value that returns
    /// as another type fails.
    /// </summary>
    private static string BitsOf(object value) => value switch
    {
        float f => Hex(f),
        Color c => string.Join(",", Hex(c.r), Hex(c.g), Hex(c.b), Hex(c.a)),
        Vector3 v => string.Join(",", Hex(v.X), Hex(v.Y), Hex(v.Z)),
        Quaternion q => string.Join(",", Hex(q.X), Hex(q.Y), Hex(q.Z), Hex(q.W)),
        string s => "text:" + string.Join(" ", s.Select(ch => ((int)ch).ToString("x4", CultureInfo.InvariantCulture))),
        List<string> list => "list:" + list.Count + "|" + string.Join("|", list.Select(BitsOf)),
        _ => value.GetType().Name + ":" + Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private static string Hex(float f) => BitConverter.SingleToInt32Bits(f).ToString("x8", CultureInfo.InvariantCulture);
}
