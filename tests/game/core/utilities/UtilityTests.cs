/*
 * Covers small shared helpers: the node pool, the singleton overlay and its time-outs, the new-day
 * check, the random sky and the coin limit. Each test stands alone and builds what it needs,
 * either a bare Sandbox or a whole game through Play.
 */
namespace Pitch.Tests;

public class UtilityTests
{
    [Fact]
    public void A_pool_reuses_what_comes_back_once_even_if_it_was_hidden_and_skips_what_was_destroyed()
    {
        using var box = new Sandbox();
        box.Root.Add(new PrefabStorage { fxWinPrefab = new Node("Win"), OutlineSprite = new Material() });
        var template = new Template(() => new Node("Dot"));
        Node hidden = SimplePool.Spawn(template, isActive: false), destroyed = SimplePool.Spawn(template);

        SimplePool.Despawn(destroyed);
        SimplePool.Despawn(hidden);
        // The second return of the same node must be ignored, or the pool would later hand it to
        // two owners.
        SimplePool.Despawn(hidden);
        destroyed.DestroyNow();

        Assert.Same(hidden, SimplePool.Spawn(template));
        // The pool holds nothing usable by now: one node is in use and the other was destroyed
        // while pooled, so a new one must be made.
        Assert.DoesNotContain(SimplePool.Spawn(template), new[] { hidden, destroyed });
    }

    [Fact]
    public void A_singleton_is_made_once_outlives_scenes_and_sees_off_later_copies()
    {
        var template = new Template(() => new Node("Copy").Add(new WaitingCanvas()).Node);
        using var box = new Sandbox(resources: new() { ["Popup/WaitingCanvas"] = template });
        var first = WaitingCanvas.Instance;
        first.Show("", null, 15);

        var second = template.Spawn();
        // Loading in Single mode replaces the open scenes, which the first instance must survive.
        Scenes.Load(1, SceneLoadMode.Single);
        box.Run(1);

        Assert.False(second.IsAlive);
        Assert.Same(first, WaitingCanvas.Instance);
    }

    [Fact]
    public void The_wait_overlay_runs_only_its_latest_time_out()
    {
        using var game = Play.FromMenu();
        List<string> fired = [];
        WaitingCanvas.Instance.Show("", () => fired.Add("first"), 1);
        WaitingCanvas.Instance.Show("", () => fired.Add("second"), 2);
        // Three seconds outlast both time-outs, so a first one left running would have fired.
        game.Wait(3);

        Assert.Equal(["second"], fired);
        Assert.False(WaitingCanvas.Instance.isShow);
    }

    [Fact]
    public void A_new_day_begins_at_midnight_and_an_unreadable_stamp_is_old()
    {
        // Two minutes before midnight, so the skip below lands exactly on the new day.
        using var game = new Play(new Launch { Now = new DateTime(2026, 6, 15, 23, 58, 0) });
        string stamp = Helper.StampNow();

        Assert.False(Helper.CheckNewDay(stamp));
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.True(Helper.CheckNewDay(stamp) && Helper.CheckNewDay("") && Helper.CheckNewDay("soon"));
    }

    [Fact]
    public void A_random_sky_is_never_the_one_before()
    {
        using var box = new Sandbox();
        var config = GameConfig.Config;

        // Opens with a chosen sky, so the first random one is compared with a known predecessor.
        Sprite[] skies = [config.GetSky(2), .. Enumerable.Range(0, 200).Select(_ => config.GetRandomSky())];

        Assert.DoesNotContain(skies.Zip(skies.Skip(1)), pair => pair.First == pair.Second);
        // Rules out a picker that avoids repeats by swapping between a few skies.
        Assert.Equal(config.arrSky.Length, skies.Distinct().Count());
    }

    [Fact]
    public void A_full_wallet_does_not_wrap_round_to_a_debt()
    {
        // One below the limit: adding 100 in plain 32-bit arithmetic would come out negative.
        using var game = Play.FromMenu(() => PlayerDataManager.SetGold(int.MaxValue - 1));
        Play.Game.Profile.AddGold(100, "test");
        Assert.Equal(int.MaxValue, game.Coins);
    }
}
