/*
 * Assembles a pet whose root node carries the body, collider and Pet, while only the child figure
 * is scaled.
 */
namespace Pitch.Content;

/// <summary>The catalogue's one pet: a half-size footballer.</summary>
internal static class Mascot
{
    private const float Scale = 0.5f;

    public static Node Build()
    {
        var node = new Node("Mascot") { Tag = "Pet" };
        var figure = Footballer.InWorld(node, Outfit.Player);
        // The root keeps its full scale, so the collider and lookHeight below multiply by Scale
        // themselves.
        figure.Node.LocalScale = new Vector2(Scale);
        AnimatorState idle = new(Moves.Idle), run = new(Moves.Guard), action = new(Moves.Wave, isLooping: false);
        // The action plays once and returns to idle; if "Run" is still set, idle then leads on to
        // run.
        figure.Node.Add(new Animator(figure.View, new AnimatorLayer(idle,
        [
            new(null, action) { Trigger = "Action" },
            new(action, idle) { AfterPlays = 1 },
            new(idle, run) { When = animator => animator.GetBool("Run") },
            new(run, idle) { When = animator => !animator.GetBool("Run") },
        ])));
        node.Add(new Body { FreezesRotation = true });
        node.Add(new BoxCollider { Size = new Vector2(Scale) });
        return node.Add(new Pet { lookHeight = Physique.Short.Height * Scale }).Node;
    }
}
