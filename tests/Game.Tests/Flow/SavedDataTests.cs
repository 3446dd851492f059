/*
 * Checks the saved data keys: their defaults, the form in which each value type is written to
 * Prefs, and reading back after a restart. GameController.Datas maps a key to its default, and the
 * type of that default decides how the key is stored and which typed reader fits. The helper Read
 * goes through those typed readers, whereas Raw looks into Prefs directly, so a test can tell a
 * wrong stored form from a wrong conversion.
 */
using Engine;

namespace Game.Tests.Flow;

[Collection("Engine")]
public sealed class SavedDataTests : IDisposable
{
    readonly FlowScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The boxed type matters as much as the value: Score needs 0f and not 0, because Assert.Equal
    /// on objects tells a float from an int.
    /// </summary>
    public static TheoryData<Data, object> Defaults => new()
    {
        { Data.IsWin, true }, { Data.Score, 0f }, { Data.Best, 0f }, { Data.Level, 1 }, { Data.Diamond, 0 },
        { Data.Coin, 0 }, { Data.PlayerName, "Player" }, { Data.IsVibration, true }, { Data.PlayerSkinIdx, 0 },
        { Data.LevelIdx, -1 }, { Data.isDirectMove, true }, { Data.HouseIdx, 0 }, { Data.FurIdx, 0 }, { Data.RoomIdx, 0 },
        { Data.DevKeys, false },
    };

    /// <summary>A value of each key's type other than its default, with the store kind it must be written as.</summary>
    public static TheoryData<Data, object, object> Written => new()
    {
        { Data.IsWin, false, 0 }, { Data.Score, 3.5f, 3.5f }, { Data.Best, 12.25f, 12.25f }, { Data.Level, 4, 4 },
        { Data.Diamond, 9, 9 }, { Data.Coin, 250, 250 }, { Data.PlayerName, "Zoe", "Zoe" }, { Data.IsVibration, false, 0 },
        { Data.PlayerSkinIdx, 2, 2 }, { Data.LevelIdx, 17, 17 }, { Data.isDirectMove, false, 0 }, { Data.HouseIdx, 1, 1 },
        { Data.FurIdx, 3, 3 }, { Data.RoomIdx, -2, -2 }, { Data.DevKeys, true, 1 },
    };

    /// <summary>
    /// Both sides are sorted and compared whole, so a key without a default fails, and so does a
    /// leftover entry in Datas. That is why the tests which add a key remove it again.
    /// </summary>
    [Fact]
    public void Every_key_has_a_default() => Assert.Equal(Enum.GetValues<Data>().Order(), GameController.Datas.Keys.Order());

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Fresh_store_reads_the_default(Data key, object expected) => Assert.Equal(expected, Read(key));

    [Theory]
    [MemberData(nameof(Written))]
    public void Written_value_is_stored_in_its_kind_under_the_key_name_and_survives_a_restart(Data key, object value, object stored)
    {
        key.Set(value);
        // The expected value also picks the getter in Raw: a bool has to be found as an int, for
        // example false as 0.
        Assert.Equal(stored, Raw(key.ToString(), stored));

        // The restart makes the next read come from what was stored and not from a value still
        // held in memory.
        scene.Restart();

        Assert.Equal(value, Read(key));
    }

    /// <summary>
    /// Bools are saved as 0 or 1, and the reader compares with 1 instead of testing for non-zero,
    /// so 2 and -1 read as false.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Bool_is_true_only_for_a_stored_one(int stored, bool expected)
    {
        Prefs.SetInt(nameof(Data.IsVibration), stored);
        Assert.Equal(expected, Data.IsVibration.B());
    }

    [Fact]
    public void Wrong_types_are_cast_errors()
    {
        // The literal 3 is an int while the default of Score is a float. No numeric conversion
        // takes place, so callers must pass 3f.
        Assert.Throws<InvalidCastException>(() => Data.Score.Set(3));
        Assert.Throws<InvalidCastException>(() => Data.Level.Get<float>());
        // The failed call must throw before anything reaches the store.
        Assert.False(Prefs.HasKey(nameof(Data.Score)));
    }

    [Fact]
    public void Key_without_a_default_is_not_written()
    {
        ((Data)99).Set(5);
        // An enum value without a name turns into its digits, so the key would have been stored as
        // "99".
        Assert.False(Prefs.HasKey("99"));
    }

    public static TheoryData<object, string> VectorTexts => new()
    {
        { new Vec2(1, 2.5f), "(1, 2.5)" },
        { new Vec2i(-3, 4), "(-3, 4)" },
        { new Vec3(1, 2.5f, -3), "(1, 2.5, -3)" },
        { new Vec3i(7, 0, -1), "(7, 0, -1)" },
        { new Vec4(0.25f, 1, 2, 3), "(0.25, 1, 2, 3)" },
        { Rgba.white, "RGBA(1.000, 1.000, 1.000, 1.000)" },
    };

    /// <summary>No key of this game has a vector or colour type; the encodings serve games on the same frame.</summary>
    [Theory]
    [MemberData(nameof(VectorTexts))]
    public void Vectors_and_colours_are_stored_as_text_and_read_back_after_a_restart(object value, string text)
    {
        // The number 90 names no member of Data, so this temporary key cannot clash with a real
        // one.
        var key = (Data)90;
        // Creates the zero value of the tested type. Registering it as the default is what tells
        // Set and the readers which encoding to use.
        GameController.Datas[key] = Activator.CreateInstance(value.GetType())!;
        try
        {
            Assert.Equal(GameController.Datas[key], Read(key));
            key.Set(value);
            // Components are written with a decimal point and without trailing zeros, so 1 stays
            // "1"; a colour uses three decimals for each channel.
            Assert.Equal(text, Prefs.GetString("90"));

            scene.Restart();

            Assert.Equal(value, Read(key));
        }
        finally { GameController.Datas.Remove(key); }
    }

    [Fact]
    public void Unwritten_vector_key_reads_its_default_through_its_text()
    {
        var key = (Data)91;
        GameController.Datas[key] = new Vec3(1.5f, -2, 0);
        // Nothing was written under this key, so the default is what comes back, with its fraction
        // and its negative component intact.
        try { Assert.Equal(new Vec3(1.5f, -2, 0), key.V3()); }
        finally { GameController.Datas.Remove(key); }
    }

    /// <summary>The typed reader of the key's type.</summary>
    static object Read(Data key) => GameController.Datas[key] switch
    {
        bool => key.B(),
        int => key.I(),
        float => key.F(),
        string => key.Str(),
        Vec2 => key.V2(),
        Vec2i => key.V2I(),
        Vec3 => key.V3(),
        Vec3i => key.V3I(),
        Vec4 => key.V4(),
        Rgba => key.Col(),
        var other => throw new InvalidOperationException(other.GetType().Name),
    };

    /// <summary>
    /// Each fallback differs from every value listed in Written, so a key that is absent from the
    /// store fails the comparison instead of passing by chance.
    /// </summary>
    static object Raw(string name, object kind) => kind switch
    {
        int => Prefs.GetInt(name, int.MinValue),
        float => Prefs.GetFloat(name, float.NaN),
        _ => Prefs.GetString(name, "<absent>"),
    };
}
