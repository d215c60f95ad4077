/*
 * Checks where the real camera ends up after moves, tweens and shakes. The constructor puts it at
 * Start and limits x to between -4 and 4, which FarLeft exceeds, so a result shows whether a move
 * keeps to the limits. The tests then act on the controller and let frames run before they read
 * the camera's node.
 */
namespace Pitch.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector3 Start = new(0, 1, -10);
    private static readonly Vector2 FarLeft = new(-30, 2);

    // A level places the camera once and then leaves it alone.
    private readonly Play game = Play.FromLevel(1, launch: new Launch { FrameRate = 50 });
    /// <summary>
    /// Must stay below the game field: initializers run in order, and the camera comes from the
    /// running game.
    /// </summary>
    private readonly CameraController camera = Play.Game.MainCamera;

    public CameraTests()
    {
        camera.SetCurrentCamPosAndRot(Start, 0);
        (camera.minValues, camera.maxValues) = (new Vector3(-4, 0, 0), new Vector3(4, 0, 0));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The aim is (-30, 5, -20): height 3 is added to y 2, and z is minus the distance. At 50
    /// frames a second, speed 25 covers 25 × 0.02, half the way from Start, which gives (-15, 3,
    /// -15). In the "step" case for MULTI the limit applies to the aim first, so half way in x is
    /// -2, and y stays at 1.
    /// </summary>
    [Theory]
    [InlineData("set", GameMode.SINGLE, 0, -4, 5, -20)]
    [InlineData("lerp", GameMode.MULTI, 25, -15, 3, -15)]
    [InlineData("lerp", GameMode.MULTI, 500, -30, 5, -20)]
    [InlineData("step", GameMode.SINGLE, 25, -15, 3, -15)]
    [InlineData("step", GameMode.MULTI, 25, -2, 1, -15)]
    [InlineData("towards", GameMode.SINGLE, 0, 0, 1, -10)]
    [InlineData("towards", GameMode.SINGLE, 5000, -30, 5, -20)]
    [InlineData("towards", GameMode.MULTI, 5000, -4, 5, -20)]
    public void A_move_heads_above_and_in_front_of_its_target(string kind, GameMode mode, float speed, float x, float y, float z)
    {
        Action<Vector2, float, float, float> move = kind switch
        {
            "lerp" => camera.LerpCam,
            "step" => camera.LerpCamFixedUpdate,
            "towards" => camera.MoveCamTowards,
            _ => (target, height, distance, _) => camera.SetCam(target, height, distance),
        };
        Play.Game.gameMode = mode;

        // The second call adds nothing: each starts from the real camera, which follows only at the end of the frame.
        move(FarLeft, 3, 20, speed);
        move(FarLeft, 3, 20, speed);
        game.Frames();

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), camera.Camera.Node.Position3), 0.001);
    }

    [Fact]
    public void The_real_camera_follows_a_tween_also_after_a_switch_to_the_current_type()
    {
        camera.ChangeCamera(camera.CurrentTypeCamera);
        camera.TweenMoveCam(FarLeft, 3, 20, duration: 1, Ease.Linear);

        game.Wait(0.5f);

        Assert.Equal(0, Vector3.Distance(new Vector3(-15, 3, -15), camera.Camera.Node.Position3), 0.001);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_looping_shake_is_stopped_and_none_moves_the_camera(bool isLoop)
    {
        var feel = Play.Game.FeelManager;
        // The test relies on the first feedback being the aiming shake.
        var shake = feel.arrFeedbacks[0];
        feel.PlayFeedback(TypeFeedback.AIMING_CAMERA_SHAKE, isLoop);
        // Playing on after three durations proves the loop, while half of one leaves a single
        // shake still running when the stop is asked for.
        game.Wait(isLoop ? shake.Duration * 3 : shake.Duration / 2);
        Assert.True(shake.IsPlaying);
        Assert.Equal(Start, camera.Camera.Node.Position3);

        feel.StopFeedback(TypeFeedback.AIMING_CAMERA_SHAKE);
        Assert.Equal(!isLoop, shake.IsPlaying);
        game.Wait(shake.Duration);
        Assert.False(shake.IsPlaying);
    }

    [Fact]
    public void Vibration_honours_its_switch()
    {
        List<long> felt = [];
        LocalKits.Current.Device.Vibrated += felt.Add;

        Vibration.Vibrate(100);
        PlayerDataManager.SetVibrateSetting(false);
        Vibration.Vibrate(200);

        Assert.Equal([100], felt);
    }
}
