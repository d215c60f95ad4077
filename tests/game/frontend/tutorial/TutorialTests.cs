/*
 * Checks the tutorial's overlays, numbered 1 to 6, and the saved step that decides which of them
 * is due. Some tests play through real launches and wins, while others save a TutorialStep before
 * launch or switch an overlay on by hand. The layout tests then compare screen rectangles: the
 * tip's card, the pointing hand, and the twin, a button in the overlay that lies over the real
 * one. AtOverlay brings up a given overlay, and AreaOf and IsHidden do the geometry.
 */
namespace Pitch.Tests;

public class TutorialTests
{
    /// <summary>
    /// Goes through the steps in the order a player meets them. While the tutorial leads, the ways
    /// off its path are shut: Settings on the menu, and Back after Play. Settings opens again only
    /// once the step is Done.
    /// </summary>
    [Fact]
    public void The_second_launch_leads_through_the_tutorial_to_its_end()
    {
        using var game = Play.FreshInstall().StartLevel().Win().Relaunch();
        Assert.False(game.CanPress("Settings"));
        game.Press("Play");
        Assert.False(game.CanPress("Back"));

        game.Press("Campaign").StartLevel().Win().Press("Bonus").WatchAd();
        Assert.Equal(TutorialStep.WinHome, Tutorial.Step);
        // After the bonus the win screen closes by itself and the next level waits to be started,
        // so nothing is pressed here before StartLevel.
        game.Until(() => !game.Shows<UiWin>()).SkipAds().StartLevel().Win().Press("Home");
        game.Until<UiMainMenu>().SkipAds().Press("Play").Press("Quick match").Until<UiFindingTimer>();

        Assert.Equal(TutorialStep.Done, Tutorial.Step);
        Assert.True(game.Relaunch().CanPress("Settings"));
        Assert.True(game.Press("Play").Wait(1).CanPress("Quick match"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Advice_is_in_the_games_own_letters_and_hides_nothing_it_speaks_of(int overlay)
    {
        using var game = AtOverlay(overlay).Wait(1);
        var tutorial = game.Ui.uiTutorial;
        // Single also checks that one overlay, and no more, is on. Overlay 5 is not in this list,
        // and the test has no case for it.
        var shown = new[] { tutorial.tutorial_1, tutorial.tutorial_2, tutorial.tutorial_3, tutorial.tutorial_4, tutorial.tutorial_6 }
            .Single(node => node.IsActive);
        // The advice is recognised by its line break, the mark of the one label in the overlay
        // that runs over several lines. Its parent's image is the card behind it.
        var advice = shown.FindAllBelow<Label>().Single(label => label.Text.Contains('\n'));
        var card = advice.Node.Parent!.Get<Image>();

        var twin = shown.FindAllBelow<Button>().Single();
        var spokenOf = new List<Image> { twin.Node.FindAllBelow<Image>().First() };
        // Besides the twin itself, the advice may speak of other things that have to stay visible:
        // the mode's picture on overlay 2, and the bonus bar and the ribbon on 3 and 4. Overlays 1
        // and 6 add nothing.
        spokenOf.AddRange(overlay switch
        {
            2 => [game.Ui.UiSelectMode.holder.FindAllBelow<Image>().First()],
            3 or 4 => [game.Ui.UiWin.forceBar.Node.Get<Image>(), Ribbon("YOU WIN!")],
            _ => [],
        });
        Assert.All(spokenOf, image => Assert.False(AreaOf(card).Overlaps(AreaOf(image)), $"the advice hides {image.Sprite}"));
        Assert.Equal((Palette.Ink, Color.White), (advice.OutlineColor, advice.Color));
        Assert.True(advice.ShownSize() >= 32);
    }

    /// <summary>
    /// The newcomer's greeting is tried on overlay 1 only; the other cases pass false. Everything
    /// is gathered as named rectangles, so that a failure says what was hidden and by which part of
    /// the tip.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    public void Each_tip_and_its_hand_leave_the_figures_titles_counters_texts_and_banner_in_sight(int overlay, bool isNewcomer)
    {
        using var game = AtOverlay(overlay).Do(game => game.Ui.uiTutorial.Greet(isNewcomer)).Wait(1);
        var shown = game.Ui.uiTutorial.Node.Children.Single(node => node.IsActive);
        var card = shown.FindAllBelow<Label>().Single(label => label.Text.Contains('\n')).Node.Parent!.Get<Image>();
        var hand = shown.FindAllBelow<Image>().Single(image => image.Sprite?.Name == "ui/hand");
        var twin = shown.FindAllBelow<Button>().Single();
        Rect tip = card.Bounds, control = twin.Node.ScreenArea(twin.Size);
        // Y grows upwards, so the strip's top is the screen's lower edge plus its height, and the
        // lower edges of the tip and the hand are held against it.
        float bannerTop = Display.Bounds.Min.Y + LocalBanner.StripHeight;

        // Over one lap of the hand, as the figures breathe and the hand slides.
        for (int sample = 0; sample < 20; sample++)
        {
            // Twenty samples 0.1 s apart cover two seconds. The hand's rectangle and the drawn
            // frame are taken anew for each, because both move.
            game.Wait(0.1f);
            Rect pointer = hand.Bounds;
            var frame = new DrawnFrame();
            // Several images may share one ball sprite, while AreasOf gives each place where a
            // sprite was drawn. Distinct keeps the same places from being listed twice.
            var balls = Scenes.FindActive<Image>().Select(image => image.Sprite).OfType<Sprite>()
                .Where(sprite => sprite.Name.StartsWith("items/ball_", StringComparison.Ordinal)).Distinct()
                .SelectMany(sprite => frame.AreasOf(sprite, Display.Bounds).Select(quad => (What: "a ball", quad.Area)));
            var figures = frame.FigureAreas().Select(area => (What: "a footballer", Area: area)).Concat(balls);
            // Only marks under a canvas count as titles, and those inside the overlay are left out
            // because the tip belongs with them.
            var titles = Scenes.FindActive<StaysInView>().Where(mark => mark.Node.FindAbove<Canvas>() != null && !mark.Node.IsInside(shown)).Select(mark => (What: "a title", Area: mark.Drawn!.Value));
            var counters = Scenes.FindActive<UiTop>().Select(bar => (What: "the coins", Area: bar.transCoin.ScreenArea(new Vector2(100))));
            // A label on a button is dropped only when the tip covers it whole. One that is half
            // covered stays in the list and fails the test.
            var texts = Scenes.FindActive<Label>()
                .Where(label => label.Text.Length > 0 && !label.Node.IsInside(shown))
                .Select(label => (What: $"\"{label.Text}\"", Area: label.Node.ScreenArea(new Vector2(label.Width, label.FontSize)),
                    IsOnButton: label.Node.FindAbove<Button>() != null))
                // The twin covers its button's words; and a button that the tip hides whole is out of this step's play,
                // with none of its words left to misread.
                .Where(text => !IsHidden(text.Area, [control]) && !(text.IsOnButton && IsHidden(text.Area, [tip])))
                .Select(text => (text.What, text.Area));
            // The list is built once here, since both checks below read it and would otherwise
            // search the scene and the frame again.
            var hidden = figures.Concat(titles).Concat(counters).Concat(texts).ToList();

            Assert.All(hidden, thing => Assert.False(thing.Area.Overlaps(tip), $"the tip hides {thing.What}"));
            Assert.All(hidden, thing => Assert.False(thing.Area.Overlaps(pointer), $"the hand hides {thing.What}"));
            Assert.False(pointer.Overlaps(tip), "the hand hides the tip");
            // The hand has to touch the control but not the tip, and the tip has to keep off the
            // control, so the three must lie with the hand reaching from beside the tip.
            Assert.True(pointer.Overlaps(control), "the hand leaves the control it points at");
            Assert.False(tip.Overlaps(control), "the tip hides the control it points at");
            Assert.True(Math.Min(tip.Min.Y, pointer.Min.Y) >= bannerTop, "the tip or its hand reaches into the banner's strip");
        }
    }

    [Fact]
    public void Tips_keep_off_the_place_where_collect_stands_and_off_a_mark_on_the_dimmed_screen()
    {
        using var game = Play.InLevel(1).Win();
        var win = game.Ui.UiWin;
        // The plain collect button is off on a first win, but stands under the bonus button on every other.
        var collect = win.btnCollectGold;
        // On this first win the collect button is inactive, yet its area can still be worked out
        // from its node and size, so the tip is tested against the place and not against anything
        // drawn.
        game.Do(game => game.Ui.uiTutorial.tutorial_3.IsOn = true).Wait(1);
        Assert.False(collect.Node.IsActive);
        Assert.False(TipOf(game.Ui.uiTutorial.tutorial_3).Overlaps(collect.Node.ScreenArea(collect.Size)), "the bonus tip stands where collect goes");

        // Something that stays in view where the home tip would stand first.
        game.Do(game => game.Ui.uiTutorial.tutorial_3.IsOn = false);
        // The mark sits level with the Home button and a little to the left, and is added before
        // overlay 4 comes on, so the tip has to find its place with the mark already there.
        var mark = win.Node.AddChild("Mark", -80, win.btnHome.Node.LocalPosition.Y).Add(new StaysInView { Size = new Vector2(160, 100) });
        game.Do(game => game.Ui.uiTutorial.tutorial_4.IsOn = true).Wait(1);
        Assert.False(TipOf(game.Ui.uiTutorial.tutorial_4).Overlaps(mark.Drawn!.Value), "the home tip hides a mark under the dim");

        static Rect TipOf(Node overlay) =>
            overlay.FindAllBelow<Label>().Single(label => label.Text.Contains('\n')).Node.Parent!.Get<Image>().Bounds;
    }

    /// <summary>
    /// The fresh install goes straight to a level, so the relaunch after the win brings the first
    /// sight of the menu. Running Init again within that launch must keep the newcomer's greeting;
    /// only the next launch changes it.
    /// </summary>
    [Fact]
    public void The_main_menu_greets_a_newcomer_on_his_first_visit_and_welcomes_him_back_after()
    {
        using var game = Play.FreshInstall().StartLevel().Win().Relaunch();
        Assert.True(game.ShowsText(UiTutorial.Greeting(isNewcomer: true)));
        game.Do(_ => game.Ui.UiMainMenu.Init()).Wait(1);
        Assert.True(game.ShowsText(UiTutorial.Greeting(isNewcomer: true)), "a refresh of the menu changed the greeting");

        Assert.True(game.Relaunch().ShowsText(UiTutorial.Greeting(isNewcomer: false)));
    }

    /// <summary>
    /// On level 1 the bonus is free and neither badge may be active; on level 2 it costs a video
    /// and both must be.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_bonus_overlay_covers_the_bonus_button_whole_as_it_pulses_and_wears_its_badge(int level, bool costsVideo)
    {
        using var game = Play.InLevel(level).Win().Do(game => game.Ui.uiTutorial.tutorial_3.IsOn = true);
        var win = game.Ui.UiWin;
        var twin = game.Ui.uiTutorial.tutorial_3.FindAllBelow<Button>().Single();
        Image plate = Plate(win.btnX3Coin), twinPlate = Plate(twin);
        Image badge = Badge(win.videoFace), twinBadge = Badge(twin.Node);
        // Sixty frames follow a full second of the pulse, so a twin that lags behind its button by
        // even one frame would be caught.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Wait(1 / 60f);
            Assert.Equal((costsVideo, costsVideo), (badge.Node.IsActive, twinBadge.Node.IsActive));
            // Plate and badge count together as cover, since the badge may stick out past the
            // plate.
            Rect[] twinAreas = [AreaOf(twinPlate), AreaOf(twinBadge)];
            Assert.True(IsHidden(AreaOf(plate), twinAreas), $"the bonus button shows round its twin at frame {frame}");
            Assert.True(IsHidden(AreaOf(badge), twinAreas), $"the badge shows beside its twin's at frame {frame}");
        }

        static Image Plate(Button button) => button.Node.FindAllBelow<Image>().First();
        static Image Badge(Node node) => node.FindAllBelow<Image>().Single(image => image.Sprite?.Name == "ui/badge_video");
    }

    /// <summary>Whether every point of an area lies under one of the others, to a tenth of a unit.</summary>
    private static bool IsHidden(Rect area, Rect[] over)
    {
        const int Steps = 12;
        // Drawing the edges in by 0.1 lets an area pass when its cover ends exactly where it does,
        // despite rounding.
        var shrunk = new Rect(area.Min + new Vector2(0.1f), area.Max - new Vector2(0.1f));
        // Tests a grid of 13 by 13 points. For an area 120 wide they lie about 10 units apart, and
        // each point may be covered by a different rectangle. With nothing to cover it, the first
        // point already fails.
        for (int i = 0; i <= Steps; i++)
        {
            for (int j = 0; j <= Steps; j++)
            {
                var point = Vector2.Lerp(shrunk.Min, shrunk.Max, new Vector2(i, j) / Steps);
                if (!over.Any(cover => cover.Contains(point)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Overlays 1, 2, 5 and 6 come up by themselves from the saved step, with 2 and 6 one press of
    /// Play further on. The last arm serves 3 and 4, which are switched on by hand over a won
    /// level; any other number would give overlay 4.
    /// </summary>
    private static Play AtOverlay(int overlay) => overlay switch
    {
        1 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.FirstPlay)),
        2 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.FirstPlay)).Press("Play"),
        5 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.SecondPlay)),
        6 => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.SecondPlay)).Press("Play"),
        _ => Play.InLevel(1).Win().Do(game =>
            (overlay == 3 ? game.Ui.uiTutorial.tutorial_3 : game.Ui.uiTutorial.tutorial_4).IsOn = true),
    };

    private static Image Ribbon(string title) =>
        Scenes.FindActive<Label>().First(label => label.Text == title).Node.Parent!.Get<Image>();

    /// <summary>
    /// Goes through the world matrix, so a pulsing scale is included. An image of 200 by 100
    /// centred at (0, 50) and scaled by 1.1 reaches from -110 to 110 across and from -5 to 105
    /// upwards.
    /// </summary>
    private static Rect AreaOf(Image image) => Rect.Around(Vector2.Zero, image.Size).Transformed(image.Node.WorldMatrix);

    /// <summary>
    /// The saved steps include numbers such as -1 and int.MaxValue, as a damaged save might hold.
    /// Which mode is open depends on the step, so the test takes Campaign if it can be pressed and
    /// Quick match otherwise.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void From_any_saved_step_play_is_reached_with_no_overlay_left_over_it(int step)
    {
        using var game = Play.FromMenu(() =>
        {
            Prefs.SetInt(SaveKeys.IsFirst, 1);
            Prefs.SetInt(SaveKeys.TutorialStep, step);
        });
        game.Press("Play").Wait(1).Press(game.CanPress("Campaign") ? "Campaign" : "Quick match");
        Assert.DoesNotContain(game.Ui.uiTutorial.Node.Children, overlay => overlay.IsOn);
        game.StartLevel();
    }

    [Fact]
    public void A_player_who_never_takes_the_bonus_gets_the_quick_match_after_level_ten()
    {
        // Starts from saved level 9 with the tutorial not begun, and gives each level the same
        // pitch, so that two wins are enough to cross level 10.
        using var game = Play.FromMenu(() =>
        {
            Play.SaveLevel(9);
            Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.NotBegun);
            Prefs.SetInt(SaveKeys.ShowRate, 1);
            LevelScene.Reader = _ => Pitches.With();
        });
        game.Press("Play");
        WinAndComeBack();
        Assert.True(game.ShowsText("Unlock after complete level 10 Campaign!") && !game.CanPress("Quick match"));

        WinAndComeBack();
        // Going home without the bonus leaves the step at WinBonus, so it must be the level
        // reached, and not the end of the tutorial, that opens the quick match.
        Assert.Equal(TutorialStep.WinBonus, Tutorial.Step);
        Assert.True(game.CanPress("Quick match"));

        // Expects the choice of modes to be open and leaves it open again, so it can be called
        // twice in a row.
        void WinAndComeBack() =>
            game.Press("Campaign").StartLevel().Win().Press("Home").Until<UiMainMenu>().SkipAds().Press("Play").Wait(1);
    }
}
