namespace Pitch.Content;

/// <summary>The house: a room that zooms and pans, under a balloon and a bar that stay put.</summary>
internal static class HouseLayout
{
    private const float NoticeSeconds = 2;
    private const float NoticeFadeSeconds = 0.5f;

    public static House Build()
    {
        var screen = Widgets.Screen("House");
        screen.Add(new WorldMask());
        var room = screen.Picture("scenery/house/room").Node;
        room.Add(new UiBackGruond { _initialPosition = new(-90, 540) });

        // It stands off the room's centre, so it is made large enough to cover the room from there.
        var background = room.AddChild("Room").Add(new Button { Size = Display.Size + 2 * House.BackgroundButtonPlace });
        Node furniture = room.AddChild("Furniture"), panels = room.AddChild("Stars"), offers = room.AddChild("Offers");

        AddBalloon(screen.AddChild("Sky", 330, 470).AddChild("Drift"));
        var header = screen.Picture("ui/panel", 0, 910, Display.Width + 120, 320);
        header.Node.Add(new Control { Size = header.Size });
        var back = screen.IconButton("Back", "ui/icon_back", Tone.Blue, -450, TopBarLayout.Y, 120);
        TopBarLayout.AddTo(screen, 375);
        screen.Text("MY HOUSE", -85, TopBarLayout.Y + 34, 64);
        screen.Text("Tap to upgrade, drag to look", -85, TopBarLayout.Y - 30, 36, Palette.Gold, 560);
        var notice = screen.Toast("NOT ENOUGH COIN!", "ui/coin").Panel.Node.Parent!;
        notice.SpringIn().Animate(time => (notice.IsOn, notice.Opacity) = (time < NoticeSeconds, FadeOut(time)));
        notice.IsOn = false;

        var pieces = Furnishing.All.Select(piece => FurnishingLayout.Build(piece, furniture, panels, offers, notice));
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

    private static void AddBalloon(Node drift)
    {
        var visible = drift.AddChild("Visible");
        var balloon = visible.BareButton("Balloon", 0, 40, 150, 220);
        balloon.Face().Icon("scenery/house/balloon", 0, 0, 225).Node.Sway(3, 1.2f);
        var video = visible.Button("Balloon video", Tone.Gold, 0, -116, 220, 110).WithVideoBadge();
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
