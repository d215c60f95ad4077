/*
 * Checks aiming and kicking, from the arithmetic of a drag to the flight of the ball, by playing
 * the game through Play. A typical test opens a level, holds an aim, steps some frames and reads
 * the kicker's state and the screen before or after the release. Play, Clock, Pointer and Scenes
 * are reached as statics, so a test reads whichever game it has just opened. Ammo that falls from
 * 3 to 2 is the sign that a kick was taken. DrawnArea and IsWithin find a figure's picture among
 * the drawn quads, for the test that the text leaves the face in sight.
 */
namespace Pitch.Tests;

public sealed class AimingTests
{
    private static Player Kicker => Play.Level.Player;

    /// <summary>
    /// A kick goes against the drag, so a pull straight down gives 90 and a pull to the right gives
    /// 180 for a kicker who faces right. The rows fit a full length of 480 with the percentage cut,
    /// not rounded: (-200, -200) is 283 long, 58.9% of 480, and reads 58. Past the full length the
    /// power stays at 100, a drag of no length has angle 0, and the least strength for a kick lies
    /// between lengths of 25 and 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 0)]
    [InlineData(0, -25, 5, false, 90)]
    [InlineData(-30, 0, 6, true, 0)]
    [InlineData(-200, -200, 58, true, 45)]
    [InlineData(0, -432, 90, true, 90)]
    [InlineData(900, 0, 100, true, 180)]
    public void ADragGivesPowerAndAngle(float x, float y, int percent, bool isArmed, int angle)
    {
        var drag = new Drag(Vector2.Zero, new Vector2(x, y), Drag.FullLength);
        Assert.Equal((percent, isArmed, angle), (drag.Percent, drag.IsStrongEnough, drag.AngleFrom(isFacingRight: true)));
    }

    /// <summary>
    /// The levels sit on either side of the steps in force: 8 at levels 1 and 10, 10 at levels 11
    /// and 19, 13 at level 20. The frame rates vary because the dots must match the flight at any
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 8, 60)]
    [InlineData(10, 125, 8, 120)]
    [InlineData(11, 60, 10, 60)]
    [InlineData(19, 100, 10, 30)]
    [InlineData(20, 75, 13, 60)]
    public void TheBallFliesThroughItsDots(int level, float degrees, float force, int frameRate)
    {
        using var game = Play.InLevel(level, Pitches.Wide, new Launch { FrameRate = frameRate }).Aim(degrees, 0.805f).Wait(1);
        // The dots are read while the aim is still held, since they belong to the aim and not to
        // the flight.
        var dots = Kicker.lineRenderer.Dots.Where(dot => dot.IsOn).Select(dot => dot.Position).ToList();
        List<Vector2> path = [Kicker.shootPoint.Position];
        game.Release(Pointer.Position);
        var ball = Play.Level.CollisionManager.Balls.Single();
        Assert.Equal(force * 0.805f, ball.Rb.Velocity.Length(), 0.001f);

        for (int frame = 0; frame < frameRate * 0.6f; frame++)
        {
            var from = path[^1];
            game.Frames();
            // The ball's move in one frame is cut into 20 points, or the gaps would outweigh the
            // tolerance: 8.05 units a second at 30 frames is 0.27 a frame, but 0.013 between
            // points, against the 0.07 allowed.
            path.AddRange(Enumerable.Range(1, 20).Select(step => Vector2.Lerp(from, ball.Node.Position, step / 20f)));
        }

        Assert.Equal(Kicking.Stats.lineSegmentCount_Single, dots.Count);
        Assert.All(dots, dot => Assert.InRange(path.Min(point => Vector2.Distance(point, dot)), 0, 0.07f));
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(120, 30)]
    public void AKickSpinsTheBallAnticlockwiseForOneStepsWorthOfTorque(float degrees, int frameRate)
    {
        using var game = Play.InLevel(2, Pitches.Wide, new Launch { FrameRate = frameRate }).Kick(degrees, 0.8f);
        var ball = Play.Level.CollisionManager.Balls.Single();
        // Without damping the spin stays constant, so it can be measured some time after the kick.
        ball.Rb.AngularDamping = 0;
        game.Wait(0.1f);
        (float turned, double at) = (ball.Node.Rotation, Clock.Time);
        game.Wait(0.3f);

        // Half the radius squared is the inertia of a solid disc with a mass of one. A torque that
        // acts for one fixed step leaves a spin of torque times step over inertia, with the same
        // sign for a kick to the right (60) and to the left (120).
        const float Torque = 10, Inertia = 0.5f * Kicking.BallRadius * Kicking.BallRadius;
        float spin = float.DegreesToRadians(ball.Node.Rotation - turned) / (float)(Clock.Time - at);
        Assert.Equal(Torque * Clock.FixedDelta / Inertia, spin, 0.01f);
    }

    [Fact]
    public void TheKickerTurnsToTheKickAFrameLateAndMeasuresTheAngleFromThere()
    {
        // The drag runs right and down, so the kick goes up to the left, behind the kicker. It is
        // 231 long, 48% of 480, and rises by atan(116 / 200), 30 degrees, from the left; measured
        // from the right it would read 150.
        using var game = Play.InLevel(1).Touch(Play.AimPoint).MoveTo(Play.AimPoint + new Vector2(200, -116));
        Assert.True(Kicker.isFacingRight);
        game.Frames();
        Assert.False(Kicker.isFacingRight);
        Assert.All(Kicker.Baller.arrFlipObject, part => Assert.Equal(180, part.Yaw));
        AssertFlagReadsRightWayRound();
        Assert.True(game.ShowsText("Power: 48%\nAngle: 30°"));
        game.Release(Pointer.Position);
        Assert.True(game.ShowsText("30°") && game.ShowsText("48%"));
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(false, 0.8f)]
    [InlineData(false, 1.3f)]
    [InlineData(false, 1.9f)]
    [InlineData(true, 0.8f)]
    public void ThePowerAndAngleAtThePressPointLeaveTheKickersFaceInSight(bool isDuel, float pressHeight)
    {
        using var game = isDuel ? Play.InDuel().UntilDuelTurn() : Play.InLevel(1);
        var kicker = LevelManager.instance.Player;
        var camera = Camera.Main!;
        Vector2 press = camera.WorldToScreen(kicker.Node.Position + new Vector2(0, pressHeight));
        game.Touch(press).MoveTo(press + new Vector2(-150, -150)).Wait(0.3f);

        var text = kicker.AimingDisplayer.txtInfo;
        Assert.True(text.Node.IsActive);
        // With its ink outline, so the letters at the frame are whole, not shaved.
        Vector2 half = new Vector2(text.Width, 2 * Font.LineHeight * text.FontSize) / 2 + new Vector2(0.24f * text.FontSize);
        // The text's node is taken as the middle of its two lines, so half the size to either side
        // gives the corners.
        var textArea = new Rect(
            camera.WorldToScreen(text.Node.Position - half), camera.WorldToScreen(text.Node.Position + half));
        // This point at head height tells DrawnArea which of the drawn faces is the kicker's.
        var head = camera.WorldToScreen(kicker.Node.Position + new Vector2(0, 1.3f));
        var face = DrawnArea(kicker.Node.FindAllBelow<SkeletonView>().First(), "face", head);
        Assert.False(textArea.Overlaps(face), $"the text at {textArea} covers the face at {face}");
        // The overlap with the display equals the text's own area only when no part of the text
        // lies outside.
        Assert.Equal(textArea, textArea.Intersect(Display.Bounds));
    }

    [Fact]
    public void TheFlagOfAKickerWhoFacesLeftReadsTheRightWayRound()
    {
        using var game = Play.InLevel(5);
        // The test rests on level 5 starting with a kicker who faces left, so this guards that
        // premise.
        Assert.False(Kicker.isFacingRight);
        AssertFlagReadsRightWayRound();
    }

    private static void AssertFlagReadsRightWayRound()
    {
        var flag = Kicker.PlayerFlag;
        Assert.All([flag.flagRenderer, flag.bgRenderer, flag.outlineBlocker], layer => Assert.False(layer.Node.IsMirrored));
    }

    [Fact]
    public void APressOnAControlNeitherStartsNorAimsYetAReleaseOnOneKicks()
    {
        // The press lands on the shop button and the release away from it, so the shop must not
        // open and the level must not start.
        using var game = Play.InLevel(2).Touch(Play.Game.UiController.UiMainLobby.sideButtons.btnShop.Node.Position);
        Assert.True(game.Shows<UiMainLobby>());
        Assert.Equal((false, PlayerState.SINGLE_WIN), (Kicker.GetIsTouch(), Kicker.GetCurrentState()));
        game.Release(Play.AimPoint);
        Assert.True(game.Shows<UiMainLobby>() && !game.Shows<ShopCharacter>());

        // The other way round, an aim begun in the open still kicks when it is let go over the
        // settings button, and the button itself must not act.
        game.Aim(30, 0.8f).Release(game.Ui.UiSingleInGame.btnSetting.Node.Position).Frames(3);
        Assert.Equal((2, false), (Kicker.ammo, Play.Game.IsLevelLoading));
    }

    [Fact]
    public void AWeakDragKicksNothingAndAStrongOneShakes()
    {
        // A power of 0.055 is too weak to kick, and 0.895 is just short of shaking. The later move
        // to 432 of 480 makes exactly 90%, where the shaking has begun.
        using var game = Play.InLevel(1).Kick(30, 0.055f);
        Assert.Equal(3, Kicker.ammo);
        game.Aim(30, 0.895f);
        Assert.False(IsShaking());
        game.MoveTo(Play.AimPoint + new Vector2(0, -432));
        Assert.True(IsShaking());
        Assert.True(game.ShowsText("Power: 90%\nAngle: 90°"));
        game.Release(Pointer.Position);
        Assert.False(IsShaking());
        Assert.Equal(2, Kicker.ammo);
    }

    [Fact]
    public void TheLastMobsFallDropsADragWithAllThatShowsIt()
    {
        using var game = Play.InLevel(2, Pitches.With("""{ "piece": "mob", "at": [0, 0] }""")).Aim(30, 1);
        // The level's one mob falls with no ball kicked, so the win comes while the pointer is
        // still down.
        Play.Level.enemies.Single().Die();
        game.Frames(2);
        Assert.False(IsShaking());
        Assert.DoesNotContain(Scenes.FindActive<Image>(), image => image.Sprite?.Name.StartsWith("fx/aim_") == true);
        Assert.False(Kicker.AimingDisplayer.txtInfo.IsActive);
        game.Release(Pointer.Position);
        Assert.Equal((3, PlayerState.SINGLE_WIN), (Kicker.ammo, Kicker.GetCurrentState()));
        Assert.True(game.CanPress("Shop"));
    }

    [Fact]
    public void ADragThatTheWindowLosesKicksNothingNorDoesItsReleaseAfterTheReturnAndItsAd()
    {
        using var game = Play.InLevel(2).Aim(30, 0.95f);
        // The pointer goes up while the window is minimised, so the drag must be dropped and not
        // taken for a kick on the return.
        game.Minimise(TimeSpan.FromMinutes(5), () => Input.ReleasePointer(Pointer.Position)).WatchAd().Frames(2);
        Assert.False(IsShaking());
        Assert.DoesNotContain(Scenes.FindActive<Image>(), image => image.Sprite?.Name.StartsWith("fx/aim_") == true);
        Assert.False(Kicker.AimingDisplayer.txtInfo.IsActive || Kicker.lineRenderer.Dots.Any(dot => dot.IsOn));
        Assert.Equal((3, PlayerState.IDLE), (Kicker.ammo, Kicker.GetCurrentState()));
        Assert.True(game.Ui.UiSingleInGame.holderBooster.IsOn);

        // This time the pointer is lost with the window still up, and the release that follows
        // must find no drag. The kick at the end shows that a fresh press aims as usual.
        game.Aim(30, 0.95f);
        Input.LosePointer();
        game.Frames().Release(Pointer.Position).Frames(2);
        Assert.Equal(3, Kicker.ammo);
        game.Kick(30, 0.95f);
        Assert.Equal(2, Kicker.ammo);
    }

    [Fact]
    public void AHeldAimAllocatesNothing()
    {
        // Waiting three seconds keeps what the start of the aim allocates out of the count.
        using var game = Play.InLevel(1).Aim(40, 0.95f).Wait(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Runtime.Frame is called directly, so that the count takes in the frames and not the
        // helpers of Play. The match is exact: a single object allocated on this thread fails the
        // test.
        for (int frame = 0; frame < 60; frame++)
            Runtime.Frame(1f / 60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9999)]
    public void ASavedItemOutsideTheCatalogueShowsItemZero(int id)
    {
        // The ids are saved before the level opens, one below the catalogue and one beyond it. The
        // ball at the kicker's feet and the one in flight must then both show the plain ball.
        using var game = Play.FromLevel(1, () =>
        {
            foreach (var slot in (TypeEquipment[])[TypeEquipment.Ball, TypeEquipment.Flag])
            {
                PlayerDataManager.SetUnlockSkin(slot, 0);
                PlayerDataManager.SetIdEquipSkin(slot, id);
            }
        });
        game.StartLevel().Kick(60, 0.5f).Frames();
        Assert.Equal(Kicking.PlainBall, Kicker.Baller.defaultBall.Sprite!.Name);
        Assert.Equal(Kicking.PlainBall, Play.Level.listProjectiles.Single().VisualChanger.ballVisual.Sprite!.Name);
    }

    private static bool IsShaking() => Play.Game.FeelManager.arrFeedbacks[0].IsPlaying;

    /// <summary>On the screen, where the picture in a figure's slot was drawn in the last frame, near a point.</summary>
    private static Rect DrawnArea(SkeletonView figure, string slot, Vector2 near)
    {
        // Other figures may be drawn with the same sprite, so a quad with a corner further away
        // than this is left out.
        const float Reach = 300;
        var sprite = figure.Skeleton.ShownIn(figure.Skeleton.FindSlot(slot)!)!.Sprite;
        var picture = new DrawList();
        picture.Capture();
        var corners = new List<Vector2>();
        foreach (var batch in picture.Batches)
        {
            // The page test in the condition skips a batch from another page whole. A quad owns
            // four vertices in a row, so quad 5 has vertices 20 to 23.
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount && batch.Page == sprite.Page; quad++)
            {
                var vertices = picture.Vertices.AsSpan(quad * 4, 4).ToArray();
                if (vertices.All(corner => IsWithin(corner.Uv, sprite) && Vector2.Distance(corner.Position, near) < Reach))
                    corners.AddRange(vertices.Select(corner => corner.Position));
            }
        }
        // An empty list means the picture was not drawn near the point, and Min would throw on it.
        Assert.NotEmpty(corners);
        return new Rect(
            new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
    }

    /// <summary>
    /// The small margin takes up rounding, so that a corner right on the sprite's edge still counts
    /// as inside.
    /// </summary>
    private static bool IsWithin(Vector2 uv, Sprite sprite) =>
        uv.X >= sprite.UvTopLeft.X - 1e-5f && uv.X <= sprite.UvBottomRight.X + 1e-5f
        && uv.Y >= sprite.UvTopLeft.Y - 1e-5f && uv.Y <= sprite.UvBottomRight.Y + 1e-5f;
}
