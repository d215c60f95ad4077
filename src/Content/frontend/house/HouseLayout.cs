namespace Pitch.Content;

/// <summary>The house: a room that zooms and pans, under a balloon and a bar that stay put.</summary>
internal static class HouseLayout
{
    private const float NoticeSeconds = 2;
    private const float NoticeFadeSeconds = 0.5f;

    /// <summary>As the house opens, at its scale of 1.6, the whole room just fills the screen, so every piece is in view.</summary>
    private const float RoomShare = 1 / 1.6f;

    // The balloon counts its drift in local units: in a sky scaled down, it rises and sinks beside the mirror, swaying
    // only a little sideways between the mirror and the edge, clear of the bar and, zoomed out, of the room's frame.
    private static readonly Vector2 DriftShare = new(0.02f, 0.25f);
    private static readonly Vector2 BalloonHome = new(418, 520);
    private const float BalloonTextSize = 52;

    // As its art is drawn: the ink lies all outside the room, and its rounded corners cover the room's square ones.
    private const float FrameInk = 11;
    private const float FrameShadow = 18;

    public static House Build()
    {
        var screen = Widgets.Screen("House");
        screen.Add(new WorldMask());
        // Zoomed out past the opening view, the room stands in the park like a doll's house.
        var park = screen.Picture("scenery/lobby_park/backdrop").Node;
        park.Add(new Control { Size = Display.Size });
        var zoom = screen.AddChild("Zoom").Add(new UiBackGruond { _initialPosition = Vector2.Zero, _roomShare = RoomShare }).Node;
        var zoomer = zoom.Get<UiBackGruond>();
        var room = zoom.AddChild(new Node("Room") { LocalScale = new Vector2(RoomShare) });
        room.Picture("scenery/house/room");

        // It stands off the room's centre, so it is made large enough to cover the room from there.
        var background = room.AddChild("Room").Add(new Button { Size = Display.Size + 2 * House.BackgroundButtonPlace });
        Node furniture = room.AddChild("Furniture"), panels = room.AddChild("Stars"), offers = room.AddChild("Offers");

        var sky = room.AddChild(new Node("Sky") { LocalPosition = BalloonHome, LocalScale = DriftShare });
        AddBalloon(sky.AddChild("Drift"), zoomer);
        var frame = room.Picture("scenery/house/frame", 0, -FrameShadow / 2);
        (frame.Size, frame.IsHollow) = (Display.Size + new Vector2(2 * FrameInk, 2 * FrameInk + FrameShadow), true);
        // Both are seen only round a room smaller than the screen.
        zoom.Animate(_ => park.IsOn = frame.Node.IsOn = zoom.LocalScale.X * RoomShare < 0.999f);
        var header = screen.Picture("ui/panel", 0, 910, Display.Width + 120, 320);
        header.Node.Add(new Control { Size = header.Size });
        var back = screen.IconButton("Back", "ui/icon_back", Tone.Blue, -450, TopBarLayout.Y, 120).AsBack();
        TopBarLayout.AddTo(screen);
        screen.Text("MY HOUSE", -85, TopBarLayout.Y + 34, 64);
        screen.Text("Tap a piece to upgrade it", -85, TopBarLayout.Y - 30, 38, Palette.Gold, 590);
        var notice = screen.Toast("NOT ENOUGH COIN!", "ui/coin").Panel.Node.Parent!;
        notice.SpringIn().Animate(time => (notice.IsOn, notice.Opacity) = (time < NoticeSeconds, FadeOut(time)));
        notice.IsOn = false;

        var pieces = Furnishing.All.Select(piece => FurnishingLayout.Build(piece, zoomer, furniture, panels, offers, notice));
        var house = screen.Add(new House
        {
            itemHouses = [.. pieces.OrderBy(item => item.TypeObjectHouse)],
            DataHouse = new DataHouse
            {
                ListStar = [Art.Get("ui/star_off"), Art.Get("ui/star_on")],
                listDataHouse = [.. Furnishing.All.OrderBy(piece => piece.Type).Select(piece => piece.Data)],
            },
            _buttonBackGround = background,
        });
        back.Clicked += house.OnBackPressed;
        return house;
    }

    private static float FadeOut(float time) => Maths.Clamp01((NoticeSeconds - time) / NoticeFadeSeconds);

    private static void AddBalloon(Node drift, UiBackGruond zoomer)
    {
        var visible = drift.AddChild(new Node("Visible") { LocalScale = Vector2.One / DriftShare });
        var balloon = visible.BareButton("Balloon", 0, 40, 150, 220);
        balloon.Face().Icon("scenery/house/balloon", 0, 0, 225).Node.Sway(3, 1.2f);
        var video = visible.Button("Balloon video", Tone.Gold, 0, -116, 220, 110).WithVideoBadge();
        // It zooms out with the room, and no further than keeps its offer readable.
        video.Caption().FontSize = BalloonTextSize;
        visible.Add(new ZoomBounds(zoomer, FurnishingLayout.SmallestText / BalloonTextSize, 1));
        drift.Add(new UiVideoCoin
        {
            _coinAddFirst = 200,
            _coinTruMoiLanXem = 50,
            _maxNumberWatch = 10,
            _coinAdd = video.Caption(),
            _objectVideoAddCoin = visible,
            _buttonBalloon = balloon,
            _buttonVideo = video,
        });
    }
}
