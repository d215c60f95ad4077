/*
 * Builds the wheel's screen and hands its moving parts to a LuckyWheel component. The machine node
 * holds the disc, which turns and carries the reward slots, and a frame of rim, bulbs and pointer
 * that stays still around it. Below lie the spin buttons with their clock and daily count, then a
 * bar with milestones and a counter for watched spins. Bulbs and pointer animate themselves, the
 * pointer by reading the disc's rotation, so turning the disc is enough to move it.
 */
namespace Pitch.Content;

/// <summary>The lucky wheel's screen.</summary>
internal static class LuckyWheelLayout
{
    private const float WheelY = 190;
    private const float SlotRadius = 262;
    private const float RimRadius = 403;
    private const int Bulbs = 24;
    private const float BarWidth = 755;

    public static LuckyWheel Build()
    {
        var screen = Widgets.Screen("Lucky wheel");
        screen.Dim(1).Color = Color.Hex(0x3B2A8F);
        screen.Add(new WorldMask());
        screen.Picture("ui/rays", 0, WheelY, 1900, 1900, Color.Hex(0xB58CFF, 0.55f)).Node.Spin(-6);
        var machine = screen.AddChild("Machine", 0, WheelY).SpringIn();
        var disc = machine.Picture("scenery/wheel/disc").Node;
        // The frame is added after the disc so that it lies over it, and to the machine rather
        // than the disc so that it does not turn with it.
        AddFrame(machine, disc);
        screen.Picture("ui/ribbon", 0, 735, 700, 150).Node.Text("LUCKY WHEEL", 0, 12, 64);
        TopBarLayout.AddTo(screen);

        var free = screen.Button("FREE SPIN", Tone.Green, -245, -705, 440, 160);
        var video = screen.Button("SPIN", Tone.Gold, 245, -705, 440, 160).WithVideoBadge();
        var clock = screen.Picture("ui/pill", -245, -812, 300, 62, Palette.Ink).Node;
        clock.Icon("ui/icon_clock", -118, 0, 70);
        var left = screen.Picture("ui/pill", 245, -812, 340, 62, Palette.Ink).Node;
        left.Text("LEFT TODAY", -25, 0, 34);

        screen.Picture("ui/well", 0, -432, 980, 290);
        var bar = screen.Bar(-15, -462, BarWidth + 16);
        // Starts near the bar's left end, at -15 - 377.5 = -392.5, so a marker's x on this node is
        // its distance along the bar, from 0 to BarWidth.
        var track = screen.AddChild("Spins", -15 - BarWidth / 2, -462);
        var count = track.AddChild("Count");
        count.Icon("rewards/pointer", 0, 62, 84);
        var tag = count.Picture("ui/pill", 0, 78, 96, 62, Palette.Ink).Node;

        // Slots are counted by LuckyWheel.NUMBER_PIECE_OF_WHEEL and not by the reward table, while
        // milestones follow the table: its three entries give three markers, all created at the
        // track's origin.
        return screen.Add(new LuckyWheel
        {
            wheel = disc,
            listItemRewards = [.. Enumerable.Range(0, LuckyWheel.NUMBER_PIECE_OF_WHEEL).Select(slot => AddSlot(disc, slot))],
            listItemFreeSpin = [.. RewardTables.Wheel.ListDataReceiveFrees.Select(_ => AddMilestone(track))],
            btnFreeSpin = free,
            btnVideoSpin = video,
            btnBack = screen.IconButton("Back", "ui/icon_back", Tone.Blue, -440, 850).AsBack(),
            objClockFreeSpin = clock,
            txtClockFreeSpin = clock.Text("", 26, 0, 38, maxWidth: 210),
            txtNumberDaily = left.Text("", 122, 0, 42, Palette.Gold, maxWidth: 60),
            imgBarProcessWatchVideo = bar,
            rectPointNumberWatchVideoSpin = count,
            txtNumberWatchVideo = tag.Text("", 0, 0, 40, Palette.Gold, maxWidth: 76),
        });
    }

    private static void AddFrame(Node machine, Node disc)
    {
        machine.Picture("scenery/wheel/rim");
        for (int i = 0; i < Bulbs; i++)
        {
            // With 24 bulbs they stand 15 degrees apart, so bulb 6 is at 90 degrees.
            Vector2 place = Maths.Direction(360f * i / Bulbs) * RimRadius;
            var bulb = machine.Picture("rewards/bulb", place.X, place.Y);
            // Neighbours blink in turn, swapping three times a second: at time 0 even bulbs are
            // white and odd ones orange. The local is needed because a lambda that captured i
            // would see its final value.
            int phase = i % 2;
            bulb.Node.Animate(time => bulb.Color = (int)(time * 3 + phase) % 2 == 0 ? Color.White : Color.Hex(0xF0A050));
        }
        machine.Icon("rewards/medal_gold", 0, 0, 190);
        machine.Icon("items/ball_00", 0, 0, 140);

        // Each peg flicks the pointer aside as it passes beneath.
        var pointer = machine.Picture("rewards/pointer", 0, 425).Node;
        // The sine is 0 with a slot centred under the pointer and 1 or -1 on the border between
        // two. The even power drops the sign, so the pointer leans one way whichever way the disc
        // turns, and narrows the flick: 22 degrees on the border, but 22 / 16, about 1.4, a
        // quarter of a slot from the centre.
        pointer.Animate(_ => pointer.LocalRotation = 22 * MathF.Pow(float.SinPi(disc.LocalRotation / LuckyWheel.SlotDegrees), 8));
    }

    // Slot i is under the pointer when the wheel stands at i slots' worth of degrees.
    private static RewardLuckyWheel AddSlot(Node disc, int slot)
    {
        // Slot 0 starts at the top, at 90 degrees, and each later slot a step further back.
        // Turning the disc by slot * SlotDegrees cancels the subtraction and brings that slot to
        // 90.
        Vector2 place = Maths.Direction(90 - LuckyWheel.SlotDegrees * slot) * SlotRadius;
        var view = disc.AddChild($"Slot {slot}", place.X, place.Y);
        return view.Add(new RewardLuckyWheel
        {
            iconReward = view.Icon("ui/coin_pack", 0, 8, 128),
            txtNumberCoin = view.Text("", 0, -50, 50),
        });
    }

    /// <summary>
    /// The marker starts on the pale medal, which is the second entry of listSprBg; the done medal
    /// is the first.
    /// </summary>
    private static ItemFreeReward AddMilestone(Node track)
    {
        var marker = track.AddChild("Milestone");
        return marker.Add(new ItemFreeReward
        {
            imgBg = marker.Icon("rewards/medal_pale", 0, -10, 124),
            icon = marker.Icon("ui/coin", 0, -10, 88),
            txtNumberSpin = marker.Text("", 0, -84, 40),
            listSprBg = [Art.Get("rewards/medal_done"), Art.Get("rewards/medal_pale")],
        });
    }
}
