/*
 * Exercises the saved stores, the JSON reader and writer, and the table of texts. Storage tests
 * work in a temporary folder and stand in for a restart by opening the stores again on the same
 * paths, so whatever was not written is lost at that point. The order of setting, flushing and
 * reopening therefore carries the meaning of those tests.
 */
using System.Text.Json;

namespace Hollowmark.Engine.Tests;

public sealed class StorageTests : FreshWorld
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string File => Path.Combine(folder, "progress");

    [Fact]
    public void Flushed_values_come_back_by_kind_and_are_not_in_the_clear()
    {
        Open();
        Stores.Progress.Set("coins", 7);
        Stores.Progress.Set("volume", 0.5f);
        Stores.Progress.Set("name", "");
        Stores.FlushAll();
        Stores.Progress.Set("unflushed", 1);
        Open();

        Assert.Equal(
            (7, 0.5f, ""),
            (Stores.Progress.GetInt("coins"), Stores.Progress.GetFloat("volume"), Stores.Progress.GetText("name", "?"))
        );
        // The value was stored as a float, so asking for an int gives the fallback.
        Assert.Equal(-1, Stores.Progress.GetInt("volume", -1));
        Assert.False(Stores.Progress.Has("unflushed") || Stores.Device.Has("coins"));
        Assert.DoesNotContain("coins", System.IO.File.ReadAllText(File));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loads(int keptBytes)
    {
        Open();
        Save(coins: 1);
        // The second save leaves the first as the previous good copy, which is why cutting the
        // file short brings back 1 and not 2.
        Save(coins: 2);
        var damaged = System.IO.File.ReadAllBytes(File)[..keptBytes];
        System.IO.File.WriteAllBytes(File, damaged);

        Open();
        Assert.Equal(1, Stores.Progress.GetInt("coins"));
        Save(coins: 3);
        // The damaged bytes must outlast the save that follows the recovery.
        Assert.Equal(damaged, System.IO.File.ReadAllBytes(File + ".damaged1"));
    }

    [Fact]
    public void A_trial_is_forgotten_when_it_ends_and_never_reaches_the_file()
    {
        Open();
        Stores.Progress.Set("coins", 1);
        Stores.Progress.BeginTrial();
        // Flushing during a trial must not write 50. The 1 was only set and never flushed outside
        // a trial, yet it has to be what reopening finds.
        Save(coins: 50);
        Stores.Progress.Set("found", 1);
        Assert.Equal(50, Stores.Progress.GetInt("coins"));

        Stores.Progress.EndTrial();
        Assert.Equal((1, false), (Stores.Progress.GetInt("coins"), Stores.Progress.Has("found")));

        Stores.Progress.BeginTrial();
        Save(coins: 60);
        Open();
        Assert.Equal(1, Stores.Progress.GetInt("coins"));
    }

    [Fact]
    public void A_failed_flush_is_reported_and_leaves_the_old_file()
    {
        Open();
        Save(coins: 1);
        // A directory standing at the temporary file's path makes the flush fail before the real
        // file is touched.
        Directory.CreateDirectory(File + ".tmp");

        Assert.False(Save(coins: 2));
        Assert.Single(Errors);
        Errors.Clear();
        Open();
        Assert.Equal(1, Stores.Progress.GetInt("coins"));
    }

    [Fact]
    public void Json_writes_fields_base_first_and_never_null()
    {
        // The enum is written as its number and null members as empty values: "" for text, [] for
        // a list and a default record for the nested one.
        Assert.Equal(
            """{"at":{"x":1.5,"y":0},"day":2,"name":"","list":[],"inner":{"at":{"x":0,"y":0}}}""",
            Json.Write(new Derived { at = (1.5f, 0) })
        );

        var read = Json.Read<Derived>("""{"unknown":1,"list":[4,5],"name":null}""");
        Assert.Equal([4, 5], read.list!);
        // The day is absent from the text, so the field keeps its initial value.
        Assert.Equal(DayOfWeek.Tuesday, read.day);
    }

    /// <summary>
    /// Covers empty text, the wrong root, a cut-off list, a wrong type and a number too large for
    /// the enum.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"list":[1""")]
    [InlineData("""{"list":"x"}""")]
    [InlineData("""{"day":1e40}""")]
    public void Json_refuses_what_is_not_the_record(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Derived>(text));

    [Fact]
    public void Texts_follow_the_language_and_forgive_what_is_missing()
    {
        // Columns are key, English and Russian. The backslash and n reach the table as two
        // characters and become a line break, and {1} turns empty when only one argument is given.
        Texts.AddTable("test", "# a comment\ngreeting | Hello, {0}{1} | Привет,\\n{0:0.0}");
        Assert.Equal("Hello, Ann", Texts.Get("greeting", "Ann"));
        Texts.LanguageSource = () => Language.Russian;
        Assert.Equal("Привет,\n1.5", Texts.Get("greeting", 1.5f));
        Assert.Equal("", Texts.Get("absent"));
    }

    public override void Dispose()
    {
        // Goes first because the base call may throw on leftover errors, which would leave the
        // folder behind.
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    static bool Save(int coins)
    {
        Stores.Progress.Set("coins", coins);
        return Stores.Progress.Flush();
    }

    void Open() => Stores.Open(Path.Combine(folder, "device"), File, "codeword");

    public class Base
    {
        public Vec2 at;
    }

    public sealed class Derived : Base
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public string? name;
        public List<int>? list;
        public Base? inner;
    }
}
