namespace Pitch.Driver;

/// <summary>Model sheets of the footballer: every hair and pair of glasses on each body, every kit and every move.</summary>
internal sealed class FootballerShots : IShotList
{
    // Each move by the name a player would give it.
    private static readonly Dictionary<string, string> Captions = new()
    {
        ["idle"] = "Standing",
        ["idle2"] = "Hands on hips",
        ["wave"] = "Waving",
        ["flex"] = "Flexing",
        ["dab"] = "Dab",
        ["dance_sway"] = "Swaying",
        ["dance_disco"] = "Disco",
        ["dance_run"] = "Jogging",
        ["guard"] = "On guard",
        ["ready"] = "Ready",
        ["kick"] = "Kick",
        ["win"] = "Cheering",
        ["lose"] = "Sad",
        ["scare"] = "Scared",
        ["scare2"] = "Terrified",
        ["die"] = "Knocked out",
    };

    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<TypeSize>().Select(size => new Shot(
            $"footballer-looks-{size.ToString().ToLowerInvariant()}",
            () => Sheet(sheet => Wardrobe(sheet, Physique.All[(int)size]), seconds: 0.1f))),
        new("footballer-bodies", () => Sheet(Bodies, seconds: 0.8f)),
        new("footballer-moves", () => Sheet(Poses, seconds: 0.28f)),
    ];

    private static Play Sheet(Action<Node> fill, float seconds) => Play.FromMenu().Do(_ =>
    {
        var sheet = Widgets.Overlay("Model sheet", CanvasOrder.Splash);
        sheet.Add(new WorldMask());
        sheet.Dim().Color = Palette.Blue;
        fill(sheet);
        sheet.MoveToScene(Scenes.Main);
    }).Wait(seconds);

    private static void Wardrobe(Node sheet, Physique physique)
    {
        foreach (var (id, _) in Catalogue.Looks.arrHairInfo.Index())
        {
            var place = sheet.AddChild("Place", (id % 5 - 2) * 210, 500 - id / 5 * 440);
            place.LocalScale = new Vector2(112);
            var looks = Footballer.InWorld(place, Outfit.Player, Moves.Idle, physique).Looks;
            PlayerDataManager.SetIdEquipSkin(TypeEquipment.Hair, id);
            PlayerDataManager.SetIdEquipSkin(TypeEquipment.Glasses, id % Catalogue.Looks.arrGlassesInfo.Length);
            PlayerDataManager.SetIdEquipColor(TypeEquipment.Hair, id % Catalogue.Visuals.availableColor.Length);
            looks.Refresh();
        }
    }

    // Rows far enough apart that the leap of the win clears the caption above, and columns wide enough that the
    // knocked-out figure, lying at full length, keeps clear of his neighbour.
    private static void Poses(Node sheet)
    {
        AnimationClip[] clips =
            [.. Moves.Pastimes, Moves.Guard, Moves.Ready, Moves.Kick, Moves.Win, Moves.Lose, .. Moves.Scares, Moves.Die];
        foreach (var (index, clip) in clips.Index())
        {
            var figure = Footballer.OnScreen(sheet, (index % 4 - 1.5f) * 265, 620 - index / 4 * 430, 245, clip: clip);
            figure.Node.Text(Captions[clip.Name], 0, -26, 32);
        }
    }

    private static void Bodies(Node sheet)
    {
        Outfit[] outfits = [Outfit.Player, .. Outfit.Opponents];
        AnimationClip[] clips = [Moves.Idle, Moves.Ready, Moves.Idle2, Moves.Lose, Moves.Guard];
        foreach (var (row, physique) in Physique.All.Index())
        {
            foreach (var (column, outfit) in outfits.Index())
            {
                var place = sheet.AddChild("Place", (column - 2) * 205, 440 - row * 540);
                place.LocalScale = new Vector2(130);
                Footballer.InWorld(place, outfit, clips[column], physique);
            }
        }
    }
}
