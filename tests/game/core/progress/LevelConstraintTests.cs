/*
 * Checks how a scene's name is sorted into bonus, tutorial or normal level, or none of them.
 */
using Kestrel;

namespace Pitch.Tests;

public class LevelConstraintTests
{
    /// <summary>
    /// A number is required, so "Level Bonus" and "Level " are no level at all. Other text may come
    /// first: "Level Bonus x Level 3" is normal because it ends in "Level 3".
    /// </summary>
    [Theory]
    [InlineData("Level 1", false, false, true)]
    [InlineData("Level 50", false, false, true)]
    [InlineData("Level Bonus 2", true, false, false)]
    [InlineData("Level Tutorial 1", false, true, false)]
    [InlineData("Level Bonus", false, false, false)]
    [InlineData("Level ", false, false, false)]
    [InlineData("Menu", false, false, false)]
    [InlineData("Level Bonus x Level 3", false, false, true)]
    [InlineData("Level Level 7", false, false, true)]
    public void A_scene_s_name_tells_its_type_of_level(string name, bool isBonus, bool isTutorial, bool isNormal)
    {
        Assert.Equal(isBonus, LevelConstraint.IsBonusLevel(name));
        Assert.Equal(isTutorial, LevelConstraint.IsTutorialLevel(name));
        Assert.Equal(isNormal, LevelConstraint.IsNormalLevel(name));
    }
}
