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

    // Rows far enough apart that the leap of the win clears the caption above. The last row gives the knocked-out figure,
    // who lies at full length behind his feet, a wide cell of his own, with his caption under the middle of him.
    private static void Poses(Node sheet)
    {
        AnimationClip[] clips =
            [.. Moves.Pastimes, Moves.Guard, Moves.Ready, Moves.Kick, Moves.Win, Moves.Lose, .. Moves.Scares, Moves.Die];
        float[] lastRow = [-400, -140, 75, 300];
        foreach (var (index, clip) in clips.Index())
        {
            int row = index / 4, column = index % 4;
            float x = row < 3 ? (column - 1.5f) * 265 : lastRow[column], y = 620 - row * 430;
            Footballer.OnScreen(sheet, clip == Moves.Die ? x + 70 : x, y, 245, clip: clip);
            sheet.Text(Captions[clip.Name], x, y - 48, 32);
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
