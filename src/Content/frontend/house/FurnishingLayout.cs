namespace Pitch.Content;

/// <summary>One piece of the house: its looks, and over all the furniture its stars and its offer.</summary>
internal static class FurnishingLayout
{
    /// <summary>Of the letters on the screen: the interface of the room shrinks no further as the room zooms out.</summary>
    public const float SmallestText = 32;

    // As the house opens, an offer any lower would reach under the banner; and zoomed out, one further out would reach
    // past the room's frame.
    private const float LowestOffer = -786;
    private const float OuterOffer = 365;
    private const float OfferScale = 0.9f;

    public static ItemHouse Build(Furnishing piece, UiBackGruond zoomer, Node furniture, Node panels, Node offers, Node notice)
    {
        var stand = furniture.AddChild($"{piece.Type} looks", piece.X, piece.Y);
        var looks = Enumerable.Range(0, Furnishing.Stars + 1).Select(earned => Look(stand, piece, earned)).ToList();

        // The stars keep their size on the screen at every zoom, so that they are read at a glance.
        var starPlace = panels.AddChild($"{piece.Type} stars place", piece.StarsAt.X, piece.StarsAt.Y).Add(new ZoomBounds(zoomer, 1, 1)).Node;
        var starPanel = starPlace.Picture("ui/pill", 0, 0, 152, 50, Palette.Ink.WithAlpha(0.65f));
        starPanel.ArtScale = 0.5f;
        var stars = Enumerable.Range(-1, Furnishing.Stars).Select(i => starPanel.Node.Icon("ui/star_off", i * 45, 1, 43));
        var starButton = starPanel.Node.AddChild($"{piece.Type} stars").Add(new Button { Size = new(170, 70) });

        var place = offers.AddChild($"{piece.Type} offer", Math.Clamp(piece.OfferAt.X, -OuterOffer, OuterOffer), Math.Max(piece.OfferAt.Y, LowestOffer));
        var cloud = Cloud(place);
        var offer = place.AddChild("Offer");
        var buttons = offer.AddChild(new Node("Buttons") { LocalScale = new Vector2(OfferScale) });
        var coins = buttons.BlankButton("Buy", Tone.Green, 0, 0, 300, 124);
        coins.Face().Icon("ui/coin", -88, 7, 72);
        var video = buttons.Button("FREE", Tone.Gold, 0, 0, 300, 124).WithVideoBadge();
        place.Add(new ZoomBounds(zoomer, SmallestText / (video.Caption().FontSize * OfferScale), 1));
        return stand.Add(new ItemHouse
        {
            TypeObjectHouse = piece.Type,
            _listObject = looks.ConvertAll(look => look.Node),
            _listImageObject = looks.ConvertAll(look => look.Image),
            _listButtonImage = [starButton, .. looks.Select(look => look.Button)],
            _listStar = [.. stars],
            starPanel = starPanel.Node,
            upgradePanel = offer,
            _buttonUpgradeCoin = coins,
            _gold = coins.Face().Text("", 40, 7, 58, maxWidth: 160),
            _buttonUpgradeVideo = video,
            notEnoughNotice = notice,
            FxCloud = cloud,
        });
    }

    private static (Node Node, Image Image, Button Button) Look(Node stand, Furnishing piece, int stars)
    {
        var look = stand.AddChild($"Look {stars}");
        var outline = stars < Furnishing.Stars ? look.Picture($"{piece.Look(stars)}_outline").Node : null;
        var image = look.Picture(piece.Look(stars));
        look.Animate(_ => outline?.IsOn = image.Material != null);
        if (piece.Type == TypeObjectHouse.Girl)
            look.Animate(time => image.Node.LocalScale = new Vector2(1, 1 + 0.015f * float.SinPi(time * 1.6f)));

        Vector2 centre = (new Vector2(0.5f) - image.Sprite!.Pivot) * image.Size;
        return (look, image, look.AddChild($"{piece.Type}", centre.X, centre.Y).Add(new Button { Size = image.Size }));
    }

    private static Node Cloud(Node place)
    {
        var cloud = place.AddChild("Cloud", 0, 140);
        cloud.LocalScale = new Vector2(Painter.ArtPerUnit);
        var puffs = Particles.Puffs(18, 1.1f) with { Box = new(1.6f, 1.2f), Speed = (0.5f, 3), Life = (0.6f, 1) };
        return cloud.Add(new ParticleEmitter(puffs, Particles.Stars(12, 7), Particles.Twinkles(8, 5))).Node;
    }
}
