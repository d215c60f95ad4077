namespace Pitch.Content;

/// <summary>An arena, as its file in assets/arenas describes it. Its scenery is the set of the same number.</summary>
public sealed record ArenaPlan
{
    public const int Count = 5;

    /// <summary>From the centre spot to either end of the play area.</summary>
    public const float HalfWidth = 16;

    /// <summary>What the arena is about, in a line, for whoever edits it.</summary>
    public required string Idea { get; init; }

    /// <summary>On the left.</summary>
    public required ArenaEnd Player { get; init; }

    public required ArenaEnd Opponent { get; init; }

    public IReadOnlyList<Piece> Pieces { get; set; } = [];

    public static ArenaPlan Load(int number) => Parse(File.ReadAllText(AssetFiles.PathOf(FileOf(number))), number);

    /// <exception cref="InvalidDataException">The text is not a sound arena; the message names its file.</exception>
    public static ArenaPlan Parse(string json, int number)
    {
        try
        {
            var plan = ContentJson.Parse(json, fields =>
            {
                var plan = new ArenaPlan
                {
                    Idea = fields.String("idea"),
                    Player = fields.Object("player", ArenaEnd.Read),
                    Opponent = fields.Object("opponent", ArenaEnd.Read),
                };
                plan.Pieces = fields.Objects("pieces", Piece.Read, plan.Pieces);
                return plan;
            });
            plan.Player.Check("player", outward: -1);
            plan.Opponent.Check("opponent", outward: 1);
            return plan;
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"{FileOf(number)}: {fault.Message}", fault);
        }
    }

    private static string FileOf(int number) => $"arenas/{number}.json";
}
