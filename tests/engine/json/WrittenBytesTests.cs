/*
 * Compares a save and a journal line with constants held here, character for character. The save
 * test opens a store over a file of odd values, sets more through Prefs and closes the store,
 * which writes the file. It then reopens the folder, reads values back and closes again to see
 * that the text has not moved. Prefs.Store is shared by the whole process, so each launch closes
 * the store before it, and each test ends by putting back a store without a folder.
 */
using Pitch.Engine;
using Pitch.Kits;

namespace Pitch.Tests;

/// <summary>
/// The files that the game writes, byte for byte as earlier versions wrote them, so that a save, its level record and the
/// journal read the same in every version and in any tool.
/// </summary>
public sealed class WrittenBytesTests : IDisposable
{
    // A save as an earlier version, or another program, may have left it: values the game cannot use are kept as found.
    private const string Found = """
        {
          "big": 12345678901234567890,
          "huge": 1e400,
          "beyond exact": 9007199254740993,
          "flag": true,
          "nothing": null,
          "list": [1, "é", {"a": [ ]}],
          "nested": {"k":
         "v"},
          "exponent": 1E+2,
          "fraction": 0.30000000000000004,
          "k\u00e9y": "\u00e9\/\uD800 \"\\\b\f\n\r\t\u0000"
        }
        """;

    private const string Written = """
        {
          "big": 12345678901234567890,
          "huge": 1e400,
          "beyond exact": 9007199254740993,
          "flag": true,
          "nothing": null,
          "list": [1, "é", {"a": [ ]}],
          "nested": {"k":
         "v"},
          "exponent": 100,
          "fraction": 0.30000000000000004,
          "k\u00E9y": "\u00E9/\uD800 \u0022\\\b\f\n\r\t\u0000",
          "coins": 2147483647,
          "debt": -2147483648,
          "volume": 0.10000000149011612,
          "negative zero": -0,
          "far": 1.0000000200408773E+21,
          "least": 1.401298464324817E-45,
          "name": "\u00C7a\u011Fr\u0131 \u002210\u0022 \u003Cb\u003E\u0026\u0027\u002B\u0060\\/ \t\n\u0001\u007F\u2028 \uD83D\uDE00",
          "cut short": "\uD83D",
          "low half": "x\uDE00y",
          "empty": "",
          "DataLevel": "{\u0022levelType\u0022:0,\u0022displayLevel\u0022:1,\u0022numberOfWins\u0022:0,\u0022isKeyCollected\u0022:false,\u0022levelTypesIndex\u0022:{\u0022Normal\u0022:{\u0022levelType\u0022:0,\u0022currentLevel\u0022:1,\u0022maxLevel\u0022:-2147483648},\u0022Multi\u0022:{\u0022levelType\u0022:1,\u0022currentLevel\u0022:1,\u0022maxLevel\u0022:-2147483648}},\u0022LevelConstraint\u0022:{},\u0022LevelType\u0022:0,\u0022DisplayLevel\u0022:1,\u0022NumberOfWins\u0022:0}"
        }
        """;

    /// <summary>
    /// The raw string ends without a line break, so the one that closes a journal line is added
    /// here. The value true is expected as the text "True", while null stays a JSON null.
    /// </summary>
    private const string Journalled = """
        {"time":"2026-07-01T12:30:05.2500007","service":"ads","name":"shown","values":{"count":3,"share":0.1,"huge":1E+21,"who":"\u00C7a\u011Fr\u0131 \u002210\u0022 \u003Cb\u003E\u0026\u0027\u002B\u0060\\/ \t\n\u0001\u007F\u2028 \uD83D\uDE00\uD83D","none":null,"flag":"True"}}
        """ + "\n";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavedFile => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // The store is closed before its folder is deleted, so that it cannot write there
        // afterwards.
        Prefs.Store.Dispose();
        Prefs.Store = new PreferenceStore();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_save_is_written_as_before_and_what_it_holds_reads_back_the_same()
    {
        File.WriteAllText(SavedFile, Found);
        Launch();
        Prefs.SetInt("coins", int.MaxValue);
        Prefs.SetInt("debt", int.MinValue);
        // A float is written as the double it widens to: 0.1f gives 0.10000000149011612 and 1e21f
        // gives 1.0000000200408773E+21.
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetFloat("negative zero", -0f);
        Prefs.SetFloat("far", 1e21f);
        Prefs.SetFloat("least", float.Epsilon);
        Prefs.SetString("name", Name);
        // Half of a surrogate pair has no UTF-8 form, so it survives only if it is written as an
        // escape.
        Prefs.SetString("cut short", "\uD83D");
        Prefs.SetString("low half", "x\uDE00y");
        Prefs.SetString("empty", "");
        Prefs.SetString("DataLevel", new KestrelDataLevel().ToJson());
        Prefs.Store.Dispose();
        Assert.Equal(Written, File.ReadAllText(SavedFile));

        Launch();
        Assert.Equal((Name, "\uD83D", "x\uDE00y"), (Prefs.GetString("name"), Prefs.GetString("cut short"), Prefs.GetString("low half")));
        Assert.Equal("é/\uD800 \"\\\b\f\n\r\t\0", Prefs.GetString("kéy"));
        Assert.Equal((100, 0.1f), (Prefs.GetInt("exponent"), Prefs.GetFloat("volume")));
        // Setting the value already held must leave the text as it was.
        Prefs.SetInt("coins", int.MaxValue);
        Prefs.Store.Dispose();
        Assert.Equal(Written, File.ReadAllText(SavedFile));
    }

    [Fact]
    public void A_journal_line_is_written_as_before()
    {
        // A tick is 100 ns, so 250 ms and 7 ticks make the .2500007 of the expected line.
        var noon = new DateTimeOffset(2026, 7, 1, 12, 30, 5, 250, TimeSpan.Zero).AddTicks(7);
        using var box = new Sandbox(time: new FixedTime(noon));
        new Journal(folder).Write("ads", "shown", ("count", 3), ("share", 0.1), ("huge", 1e21), ("who", Name + "\uD83D"),
            ("none", null), ("flag", true));
        Assert.Equal(Journalled, File.ReadAllText(Path.Combine(folder, Journal.FileName)));
    }

    /// <summary>
    /// Mixes letters beyond ASCII, quotes, HTML signs, control characters, a line separator and a
    /// surrogate pair. Both expected texts spell it out in escapes, so a change here must be made
    /// there too.
    /// </summary>
    private const string Name = "Çağrı \"10\" <b>&'+`\\/ \t\n\u0001\u007f\u2028 😀";

    private void Launch()
    {
        Prefs.Store.Dispose();
        Prefs.Store = PreferenceStore.Open(folder);
    }

    private sealed class FixedTime(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// With UTC as the local zone, the expected time does not depend on the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
