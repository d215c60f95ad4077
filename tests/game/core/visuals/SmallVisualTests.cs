/*
 * Checks small visual components one at a time on a single node, advancing the sandbox by a
 * counted number of steps. The expected values rest on a step of 0.1 seconds, as the destructor
 * and the sky show.
 */
namespace Pitch.Tests;

public sealed class SmallVisualTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly Node node;

    public SmallVisualTests() => node = box.Root.AddChild("Thing");

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_material_value_turns_round_at_its_limits()
    {
        var image = node.Add(new Image());
        node.Add(new MaterialValueModifier { propertyName = Material.Glow, valueMax = 1, speed = 0.3f });

        // The value moves 0.3 a step and is held at the limit before it turns: 0.9 goes to 1, not
        // 1.2, and then down to 0.7.
        foreach (float expected in (float[])[0.3f, 0.6f, 0.9f, 1, 0.7f, 0.4f, 0.1f, 0, 0.3f])
        {
            box.Run(1);
            Assert.Equal(expected, image.Material!.Floats[Material.Glow], 0.001);
        }
    }

    [Fact]
    public void A_destructor_that_is_switched_off_waits_its_whole_time_again()
    {
        node.Add(new AutoDestructor { timeDestroy = 0.95f });
        box.Run(6);
        node.IsOn = false;
        box.Run(20);
        node.IsOn = true;

        // Nine steps make 0.9 seconds, short of 0.95, and the tenth passes it. Had the six earlier
        // steps counted, the node would have gone by the fourth.
        box.Run(9);
        Assert.True(node.IsAlive);
        box.Run(1);
        Assert.False(node.IsAlive);
    }

    /// <summary>
    /// A positive speed moves the sky towards lower x. The first case reaches -24.05 and jumps to
    /// 24, the second reaches 24.05 and jumps to -24. In the third, isForward is false, so passing
    /// 24 causes no jump.
    /// </summary>
    [Theory]
    [InlineData(-23.95f, 1, false, 24)]
    [InlineData(23.95f, -1, true, -24)]
    [InlineData(23.95f, -1, false, 24.05f)]
    public void A_drifting_sky_comes_round_from_the_other_side(float x, float speed, bool isForward, float expected)
    {
        node.LocalPosition = new Vector2(x, 5);
        node.Add(new LoopSkyBackground { scrollSpeed = speed, isForward = isForward });

        box.Run(1);

        Assert.Equal(0, Vector2.Distance(new Vector2(expected, 5), node.LocalPosition), 0.001);
    }

    [Fact]
    public void A_shaker_eases_towards_its_squash()
    {
        var shaker = node.Add(new Shaker { shakeObject = node, baseScale = 1, offsetScale = 0.5f });
        shaker.SetPercentage(0.5f);
        shaker.ToggleShaking(true);

        box.Run(1);

        // One step widens x by 0.05 and narrows y by as much.
        Assert.Equal(0, Vector2.Distance(new Vector2(1.05f, 0.95f), node.LocalScale), 0.001);
    }
}
