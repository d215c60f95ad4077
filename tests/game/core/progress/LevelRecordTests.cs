/*
 * Guards the saved level record in two ways. A whole document must come back from FromJson and
 * ToJson unchanged, key order and doubled keys included. Damaged text is put into Prefs raw and
 * read through PlayerDataManager, which must still yield a usable record.
 */
namespace Pitch.Tests;

public class LevelRecordTests
{
    [Fact]
    public void The_saved_document_keeps_its_format()
    {
        const string Saved = """
            {"levelType":0,"displayLevel":8,"numberOfWins":2,"isKeyCollected":false,"levelTypesIndex":{
            "Normal":{"levelType":0,"currentLevel":7,"maxLevel":7},
            "Multi":{"levelType":1,"currentLevel":1,"maxLevel":-2147483648}},
            "LevelConstraint":{},"LevelType":0,"DisplayLevel":8,"NumberOfWins":2}
            """;

        // The literal is wrapped only for reading, while ToJson writes a single line.
        Assert.Equal(Saved.ReplaceLineEndings(""), KestrelDataLevel.FromJson(Saved)!.ToJson());
    }

    /// <summary>
    /// A field that can't be read costs only itself: in the last case "x" gives display level 1,
    /// yet currentLevel 12 survives.
    /// </summary>
    [Theory]
    [InlineData("null", 1, 1)]
    [InlineData("{ not json", 1, 1)]
    [InlineData("[3]", 1, 1)]
    [InlineData("""{"displayLevel":4,"DisplayLevel":9,"LevelType":1}""", 1, 4)]
    [InlineData("""{"displayLevel":-3,"levelTypesIndex":{"Normal":{"currentLevel":0}}}""", 1, 1)]
    [InlineData("""{"levelType":9,"displayLevel":"x","levelTypesIndex":{"Normal":{"currentLevel":12},"Multi":null}}""", 12, 1)]
    public void A_damaged_record_keeps_what_can_be_read(string saved, int level, int displayLevel)
    {
        using var box = new Sandbox();
        Prefs.SetString(Helper.DataLevel, saved);

        var record = PlayerDataManager.GetDataLevel(new LevelConstraint());

        Assert.Equal((level, displayLevel), (record.GetCurrentLevel(), record.DisplayLevel));
    }
}
