/*
 * Lays out sets of level pieces and photographs them at rest, or just after a kick or a throw has
 * set them off. Each constant is a run of JSON objects without enclosing brackets, which
 * Play.Among turns into a playable level, in a theme if one is named. The action shots reuse the
 * resting layouts and aim at fixed coordinates in them. Moving a piece can therefore make a throw
 * miss in another shot, with no error to tell of it.
 */
namespace Pitch.Driver;

/// <summary>Every kind of piece, at rest and at work.</summary>
internal sealed class PieceShots : IShotList
{
    /// <summary>
    /// A box is placed by its centre: the first block, 1.5 high at 0.75, stands on the ground at 0.
    /// A mob is placed by its feet, so the child at 0.2 above its ledge's centre stands on top of a
    /// ledge 0.4 high, and its position counts from the ledge. The mob at 1.2 is the target of
    /// pieces-knocked-out.
    /// </summary>
    private const string Solids = """
        { "piece": "block", "at": [-1.2, 0.75], "size": [0.5, 1.5], "dynamite": true },
        { "piece": "crate", "at": [-0.3, 0.38] }, { "piece": "crate", "at": [-0.3, 1.15], "dynamite": true },
        { "piece": "mob", "at": [1.2, 0], "redCard": true },
        { "piece": "ramp", "at": [-2.8, 3.2], "size": [1.8, 1], "flip": true },
        { "piece": "block", "at": [0, 3.2], "size": [2, 0.9], "look": "stone" }, { "piece": "peg", "at": [-1.4, 4.6] },
        { "piece": "plank", "at": [0, 4.6], "length": 1.8, "pivot": 0 },
        { "piece": "block", "at": [-2.6, 6], "size": [1.8, 0.3], "look": "steel", "rotation": -15, "drops": true },
        { "piece": "ledge", "at": [2, 4], "size": [1.6, 0.4], "move": { "path": [[1.2, 0]] },
          "children": [{ "piece": "mob", "at": [0, 0.2], "look": "keeper", "height": "medium" }] }
        """;

    /// <summary>
    /// The switch sits on the right face of the stone block: the block's centre at -3.75 plus half
    /// its width of 0.5 gives -3.5, and the rotation of -90 turns the switch to that side. Move the
    /// two together.
    /// </summary>
    private const string Gadgets = """
        { "piece": "pad", "at": [-1, 0.22] }, { "piece": "door", "at": [1.7, 1.2] }, { "piece": "key", "at": [-0.6, 1.8] },
        { "piece": "gate", "at": [0.9, 1.2], "slide": [0, 2.4], "color": "red" },
        { "piece": "block", "at": [-3.75, 3.3], "size": [0.5, 1.2], "look": "stone" },
        { "piece": "switch", "at": [-3.5, 3.3], "rotation": -90, "color": "red" },
        { "piece": "bouncy", "at": [-1.8, 3.2], "rotation": 20 },
        { "piece": "floater", "at": [3, 4.2] }, { "piece": "bumper", "at": [-0.3, 4.4] },
        { "piece": "teleporter", "at": [-3.2, 4.8], "to": [-2, 6] },
        { "piece": "portals", "at": [0.4, 6], "to": [3, 5.8], "color": "green" }
        """;

    /// <summary>
    /// A load is placed relative to its balloon, so the crate at -2 under a balloon at 6 hangs at
    /// 4. The pieces-cut-rope throw crosses the line between those two, at x -1.5.
    /// </summary>
    private const string Rides = """
        { "piece": "wheel", "at": [1.7, 4.8], "radius": 1.6 }, { "piece": "spinner", "at": [0, 1.4], "arms": 3, "radius": 1 },
        { "piece": "balloon", "at": [-1.5, 6], "load": { "piece": "crate", "at": [0, -2] } },
        { "piece": "balloon", "at": [-2.7, 6.2], "load": { "piece": "mob", "at": [0, -3], "look": "bruiser" } }
        """;

    /// <summary>
    /// Three shots share this layout. The sand reaches from the ground to 2.8, in the path of the
    /// pieces-digging kick. The ledge's top is at 4 + 0.2 = 4.2, where the mob and the spikes
    /// stand, and the barrel must stay at x -0.7 for pieces-blast to drop a ball on it.
    /// </summary>
    private const string Hazards = """
        { "piece": "sand", "at": [0.3, 1.4], "size": [2.6, 2.8] }, { "piece": "rock", "at": [-3.3, 5], "size": [1, 1.6] },
        { "piece": "timber", "at": [-2, 5], "size": [0.5, 1.6] }, { "piece": "ledge", "at": [1.4, 4], "size": [5, 0.4] },
        { "piece": "barrel", "at": [-0.7, 4.65] }, { "piece": "mob", "at": [0.6, 4.2], "look": "defender" },
        { "piece": "spikes", "at": [2.6, 4.2], "width": 2 }
        """;

    /// <summary>
    /// The parts meet edge to edge, so a change to one moves its neighbours. The steel walls are
    /// centred at 2.6 and 2.4 high, which puts their tops at 3.8, the underside of the beam at
    /// 3.925 - 0.125. The roof halves rest on the beam's top at 4.05 and meet at x -0.7, from -1.95
    /// + 1.25 and 0.55 - 1.25.
    /// </summary>
    private const string Building = """
        { "piece": "ramp", "at": [0.9, 0.7], "size": [2.6, 1.4] },
        { "piece": "block", "at": [-3.2, 2.6], "size": [0.25, 2.4], "look": "steel" },
        { "piece": "block", "at": [-0.8, 3.925], "size": [5.05, 0.25], "look": "steel" },
        { "piece": "block", "at": [1.6, 2.6], "size": [0.25, 2.4], "look": "steel" },
        { "piece": "ramp", "at": [-1.95, 4.65], "size": [2.5, 1.2], "look": "roof" },
        { "piece": "ramp", "at": [0.55, 4.65], "size": [2.5, 1.2], "flip": true, "look": "roof" },
        { "piece": "ledge", "at": [-2.3, 6.1], "size": [2.6, 0.4] },
        { "piece": "ramp", "at": [-2.9, 5.4], "size": [1.4, 1], "rotation": 180 },
        { "piece": "block", "at": [-1.6, 0.55], "size": [1.6, 1.1], "look": "stone" },
        { "piece": "block", "at": [-1.6, 1.6], "size": [1, 1] }
        """;

    /// <summary>
    /// The building is taken once for each entry of GameConfig.Themes, so a new theme gets its shot
    /// by itself. A throw gives a starting point and a velocity: pieces-blast uses zero, so the
    /// ball just falls from 5.6 onto the barrel. The sunk-gate throw is aimed at the layout of
    /// level 21, and an edit to that level can spoil it.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. GameConfig.Themes.Select(theme => new Shot($"pieces-building-{theme}", () => Play.Among(Building, theme).Wait(1))),
        new("pieces-solids", () => Play.Among(Solids).Wait(1)),
        new("pieces-gadgets", () => Play.Among(Gadgets, "seaside").Wait(1)),
        new("pieces-rides", () => Play.Among(Rides, "night").Wait(1)),
        new("pieces-hazards", () => Play.Among(Hazards, "canyon").Wait(1)),
        new("pieces-digging", () => Play.Among(Hazards, "mountains").Kick(38, 1).Wait(0.6f)),
        new("pieces-blast", () => Play.Among(Hazards, "mountains")
            .Do(game => game.Throw(new(-0.7f, 5.6f), Vector2.Zero)).Wait(0.42f)),
        new("pieces-knocked-out", () => Play.Among(Solids).Do(game => game.Throw(new(0.45f, 1.2f), new(6, 0))).Wait(1.2f)),
        new("pieces-sunk-gate", () => Play.InLevel(21, SourceTree.ReadLevel(21))
            .Do(game => game.Throw(new(0.7f, 3.1f), new(3, 0))).Wait(1.2f)),
        new("pieces-cut-rope", () => Play.Among(Rides).Do(game => game.Throw(new(-2f, 4.9f), new(5, 1))).Wait(0.6f)),
    ];
}
