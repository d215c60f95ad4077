/*
 * Checks how a footballer's hair, glasses, ball and moves follow from saved ids, and that shop
 * items have a way to be obtained. The dressing tests save or pass ids, build a figure with
 * Footballer.InWorld, call Refresh and then read the slots back through the helpers in Worn. Ids
 * must be saved before Refresh, which is what puts them on the skeleton. The shop test works on
 * the catalogue and reward tables alone and starts no game.
 */
namespace Pitch.Tests;

public sealed class LooksTests
{
    /// <summary>
    /// Ids without art fall back instead of failing: hair 999 shows hair_00, and glasses 0, -1 or
    /// 999 leave the slot empty. Colours 99 and -1 give palette entry 0 on hair 3, while hair 5 and
    /// the fallback hair stay white although colour 8 is saved.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 8, "hair_03", "glasses_02", 8)]
    [InlineData(5, 0, 8, "hair_05", null, null)]
    [InlineData(3, -1, 99, "hair_03", null, 0)]
    [InlineData(999, 4, 8, "hair_00", "glasses_04", null)]
    [InlineData(3, 999, -1, "hair_03", null, 0)]
    public void Every_body_wears_what_is_saved_whatever_that_is(
        int hair, int glasses, int color, string hairArt, string? glassesArt, int? tint)
    {
        using var game = Play.FromMenu();
        PlayerDataManager.SetIdEquipSkin(TypeEquipment.Hair, hair);
        PlayerDataManager.SetIdEquipSkin(TypeEquipment.Glasses, glasses);
        PlayerDataManager.SetIdEquipColor(TypeEquipment.Hair, color);

        foreach (var physique in Physique.All)
        {
            var looks = Footballer.InWorld(new Node("place"), Outfit.Player, physique: physique).Looks;
            looks.Refresh();
            Assert.Equal((hairArt, Worn.Tint(tint)), looks.Hair());
            Assert.Equal(glassesArt, looks.Part("glasses"));
        }
    }

    [Fact]
    public void The_opponent_has_his_own_hair_and_never_the_players_glasses()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetUnlockSkin(TypeEquipment.Glasses, 2));
        var looks = Footballer.InWorld(new Node("place"), Outfit.Rival).Looks;
        looks.Refresh();
        // Runs after Refresh, so the ids given here, hair 9 and colour 6, must win over what
        // Refresh put on.
        looks.RefreshEnemyPvp(9, 6);

        Assert.Equal(("hair_09", Worn.Tint(6)), looks.Hair());
        Assert.Null(looks.Part("glasses"));
    }

    [Fact]
    public void Every_item_can_be_had()
    {
        var milestones = RewardTables.Milestones.arrRewards.Select(milestone => milestone.infoReward);
        foreach (var (type, entries) in Catalogue.Shop.dataShop)
        {
            // The last arm covers items that are bought: a price from 1 to 3000 coins, or at least
            // one video. Free items must have id 0, and the other two kinds must appear in their
            // reward table.
            Assert.All(entries, entry => Assert.True(entry.typeUnlock switch
            {
                TypeUnlockSkin.NONE => entry.idSkin == 0,
                TypeUnlockSkin.SPIN => Grants(RewardTables.Calendar.arrRewardInfos, type, entry),
                TypeUnlockSkin.FAS => Grants(milestones, type, entry),
                _ => entry.numberCoinUnlock is > 0 and <= 3000 || entry.numberVideoUnlock > 0,
            }));
        }

        // The reward type is parsed from the equipment type's name in any case, so an equipment
        // type without a namesake throws. Contains needs rewards to compare by value, since the
        // one sought is built here.
        static bool Grants(IEnumerable<InfoDailyReward> rewards, TypeEquipment type, DataShop entry) =>
            rewards.Contains(new(Enum.Parse<TypeDailyReward>($"{type}", ignoreCase: true), entry.idSkin));
    }

    [Fact]
    public void A_ball_has_one_trail_and_an_unknown_id_shows_the_first_ball()
    {
        using var game = Play.FromMenu();
        // The order matters: -1 is expected to leave the ball from the step before, ball_09, while
        // 999 goes back to ball_00.
        var ball = game.Ui.ShopCharater.VisualController.BallVisual;
        (int Id, string Art, TypeTrail Trail)[] changes =
            [(9, "ball_09", TypeTrail.TOON_FIRE), (-1, "ball_09", TypeTrail.TOON_FIRE), (999, "ball_00", TypeTrail.SMOKE_WHITE)];

        foreach (var (id, art, trail) in changes)
        {
            ball.Change(id);
            Assert.EndsWith(art, ball.ballVisual.Sprite!.Name);
            // Assert.Single returns the one trail that is on, which fails on none or two, and
            // Assert.Same then checks that it is the right one.
            Assert.Same(ball.arrTrails[(int)trail], Assert.Single(ball.arrTrails, node => node.IsOn));
        }
    }

    [Fact]
    public void The_kicker_winds_up_kicks_settles_and_then_cheers_for_good()
    {
        using var game = Play.FromMenu();
        var (view, _, animator) = Footballer.Kicker(new Template(() => new Node("place")).Spawn(), Outfit.Player);

        animator.SetBool("isReady", true);
        AssertPlays(Moves.Ready, after: 0.05f);
        animator.SetBool("isReady", false);
        animator.SetTrigger("isKick");
        AssertPlays(Moves.Kick, after: 0.02f);
        AssertPlays(Moves.Idle, after: 0.7f);
        animator.SetTrigger("isWin");
        AssertPlays(Moves.Win, after: 5);

        // Waits add up between calls: the kick is seen 0.02 seconds after its trigger and idle 0.7
        // seconds later, with no new input.
        void AssertPlays(AnimationClip clip, float after)
        {
            game.Wait(after);
            Assert.Same(clip, view.Track(0).Clip);
        }
    }
}
