namespace Pitch.Tests;

public class EndGameRewardTests
{
    [Fact]
    public void The_third_showing_earns_the_reward_and_its_video_moves_the_track_on()
    {
        using var game = Play.FromMenu(() => PlayerDataManager.SetCurrentIndexRewardEndGame(99));
        var popup = game.AddRewardTrackPopup();
        foreach (string percent in (string[])["33%", "66%"])
        {
            popup.Show(true);
            Assert.True(game.Wait(1.2f).ShowsText(percent));
            game.Press("Continue");
        }
        popup.Show(true);
        game.Press("Get it").WatchAd();

        Assert.True(RewardTables.EndGame.Datas[0].IsOwned);
        Assert.Equal(1, PlayerDataManager.GetCurrentIndexRewardEndGame());
        Assert.Equal(0, PlayerDataManager.GetProcessReceiveRewardEndGame());
    }

    // The reward's icon and, once owned, the coins that stand in for it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_reward_waits_as_its_shape_rimmed_in_ink_and_its_colour_rises_under_a_line_of_ink(bool isOwned)
    {
        using var game = Play.FromMenu(() =>
        {
            if (isOwned)
                PlayerDataManager.SetUnlockSkin(TypeEquipment.Hair, 3);
        });
        var popup = game.AddRewardTrackPopup();
        popup.Show(true);
        game.Wait(1.2f);
        var track = popup.track;

        var (icon, unearned) = (track.iconReward, track.iconRewardBg);
        Assert.Equal(1 / 3f, icon.FillAmount, 0.001f);
        Assert.Equal(icon.Sprite!.Size, unearned.Sprite!.Size);
        Assert.NotSame(icon.Sprite, unearned.Sprite);

        // Along rows across the middle, from the left: nothing, then ink, then the frosted fill. Across most of them the ink
        // is about as wide as the look's, some 7 units of the popup, and more where the edge slants.
        var pixels = unearned.Sprite.Pixels.ToArray();
        int width = unearned.Sprite.PixelWidth, height = unearned.Sprite.PixelHeight;
        float pixelsPerUnit = width / unearned.Sprite.Size.X * Math.Max(icon.Sprite.Size.X, icon.Sprite.Size.Y) / 340;
        var rims = Enumerable.Range(height * 3 / 10, height * 2 / 5).Select(y =>
        {
            var row = pixels.AsSpan(y * width, width).ToArray();
            int edge = Array.FindIndex(row, pixel => pixel.A >= 128);
            int rim = row.Skip(edge).TakeWhile(IsInk).Count();
            Assert.True(rim > 0, $"row {y} is not rimmed in ink");
            return rim / pixelsPerUnit;
        });
        Assert.InRange(rims.Order().ElementAt(rims.Count() / 2), 5, 12);
        Assert.Contains(pixels, pixel => pixel == new Pixel(0x8D, 0xB4, 0xF0, 255));

        // The colour as it is drawn, and the line of ink that rides on it.
        var images = icon.Node.Parent!.FindAllBelow<Image>();
        var surface = images.Single(image => image.IsActive && image.Color == Palette.Ink);
        var shown = images.Single(image => image.Sprite == icon.Sprite && image.FillAmount < 1 && image.Alpha > 0);
        Assert.Same(unearned.Sprite.Name, surface.Sprite!.Name);
        Assert.InRange((surface.FillAmount - shown.FillAmount) * 340, 5, 10);
        Assert.Equal((shown.FillWave, shown.FillWavePhase), (surface.FillWave, surface.FillWavePhase));

        // A hair's face is not what is won: its wave's troughs stay above the eyes, whose tops stand 61 art units over
        // the foot of every hair's icon, rather than cut through them.
        float artPerUnit = Math.Max(icon.Sprite.Size.X, icon.Sprite.Size.Y) / 340;
        float lowest = shown.FillAmount * icon.Sprite.Size.Y - shown.FillWave * artPerUnit;
        if (isOwned)
            Assert.Equal(1 / 3f, shown.FillAmount, 0.001f);
        else
            Assert.True(lowest > 61, $"the colour's edge dips to {lowest:0} art units, through the eyes");
    }

    // Of the colour before it was premultiplied by the pixel's alpha.
    private static bool IsInk(Pixel pixel) =>
        pixel.A > 0 && Math.Abs(pixel.R - 0x1D * pixel.A / 255f) + Math.Abs(pixel.G - 0x26 * pixel.A / 255f)
            + Math.Abs(pixel.B - 0x45 * pixel.A / 255f) < 12 * pixel.A / 255f;

    [Fact]
    public void Chests_pay_coins_for_keys_and_the_first_after_a_video_holds_the_prize()
    {
        using var game = Play.FromLevel(1, () => PlayerDataManager.SetKey(1));
        var prize = RewardTables.EndGame.Datas[0];
        game.Ui.OpenPopupChestKey(prize);

        game.Press("Chest").Press("Chest");
        Assert.True(game.ShowsText("Not Enough Key"));
        Assert.InRange(game.Coins, 100, 249);

        game.Press("OK").Press("+3 keys").WatchAd().Press("Chest").Press("Close");
        Assert.True(prize.IsOwned);
        Assert.Equal(0, PlayerDataManager.GetKey());
    }
}
