/*
 * Puts a SkeletonView and a Baller_SkinChanger on a new child node. InWorld and OnScreen set the
 * scale and start a clip, then Dress puts on the body skin and adds both components. Kicker goes
 * through InWorld and adds an Animator to the same node, which then picks the clips by the
 * parameters of BallerAnimation. Footballers in one outfit share its SkeletonData, but have their
 * own view, looks and animator.
 */
using static Kestrel.ZorbinVudeze.BallerAnimation;

namespace Pitch.Content;

/// <summary>Builds footballers as children of a node. Each wears its outfit's own hair until its looks are refreshed.</summary>
public static class Footballer
{
    /// <summary>
    /// The kick clip starts at the strike, so a longer fade would blur the blow itself.
    /// </summary>
    private const float StrikeFade = 0.04f;
    private const int IdlesBeforeImpatience = 3;

    /// <summary>In the world, looping a clip.</summary>
    public static Figure InWorld(Node parent, Outfit outfit, AnimationClip? clip = null, Physique? physique = null)
    {
        var view = new SkeletonView(outfit.Skeleton) { ArtScale = 1 / Painter.ArtPerUnit };
        // A row of defenders should not breathe and blink as one.
        view.Play(clip ?? Moves.Idle, timeScale: Dice.Effects.Range(0.9f, 1.1f));
        var figure = Dress(parent.AddChild("Footballer"), view, physique ?? Physique.Short, isUi: false);
        figure.Node.Add(new StaysInView { Figure = view, Slots = FootballerRig.HeadSlots });
        return figure;
    }

    /// <summary>In the world, driven by an animator.</summary>
    public static KickerFigure Kicker(Node parent, Outfit outfit, Physique? physique = null)
    {
        var (view, looks) = InWorld(parent, outfit, Moves.Idle, physique);
        return new KickerFigure(view, looks, view.Node.Add(new Animator(view, KickerStates())));
    }

    /// <summary>On a screen with his feet at (x, y), looping a clip. Tall hair adds up to a fifth to the height.</summary>
    public static Figure OnScreen(Node parent, float x, float y, float height, Outfit? outfit = null, AnimationClip? clip = null)
    {
        // The height is measured against the short body's 1.7 world units: 340 makes one world
        // unit 200 long on the screen.
        var view = new SkeletonView((outfit ?? Outfit.Player).Skeleton)
        {
            ArtScale = height / (Physique.Short.Height * Painter.ArtPerUnit),
            IsUnscaled = true,
        };
        view.Play(clip ?? Moves.Idle);
        return Dress(parent.AddChild("Footballer", x, y), view, Physique.Short, isUi: true);
    }

    private static Figure Dress(Node node, SkeletonView view, Physique physique, bool isUi)
    {
        // The rig makes a skin for each body in Physique.All, so the lookup succeeds for those
        // three.
        view.Skeleton.Wear(view.Skeleton.Data.FindSkin(physique.Skin)!);
        return new Figure(node.Add(view), node.Add(new Baller_SkinChanger
        {
            isUi = isUi,
            skeletonGraphic = isUi ? view : null,
            skeletonAnimator = isUi ? null : view,
            visualConfig = Catalogue.Visuals,
            dataTextureSkin = Catalogue.Looks,
            tagModel = physique.Skin,
        }));
    }

    /// <summary>
    /// Triggers start kick, win and lose whatever is playing. With ready set, a kick gives way
    /// after 0.6 of its clip; otherwise it plays out and returns to idle. Win and lose have no exit
    /// of their own and last until another trigger.
    /// </summary>
    private static AnimatorLayer KickerStates()
    {
        AnimatorState idle = new(Moves.Idle), impatient = new(Moves.Idle2), ready = new(Moves.Ready);
        AnimatorState kick = new(Moves.Kick, isLooping: false), win = new(Moves.Win), lose = new(Moves.Lose);
        return new AnimatorLayer(idle,
        [
            new(null, kick) { Trigger = ANIM_PARAM_ISKICK, Fade = StrikeFade },
            new(null, win) { Trigger = ANIM_PARAM_ISWIN },
            new(null, lose) { Trigger = ANIM_PARAM_ISLOSE },
            new(idle, ready) { When = IsReady },
            new(impatient, ready) { When = IsReady },
            new(kick, ready) { When = IsReady, AfterPlays = 0.6f },
            new(ready, idle) { When = animator => !IsReady(animator) },
            new(kick, idle) { AfterPlays = 1 },
            new(idle, impatient) { When = IsIdle, AfterPlays = IdlesBeforeImpatience },
            new(impatient, idle) { AfterPlays = 1 },
        ]);

        static bool IsIdle(Animator animator) => animator.GetBool(ANIM_PARAM_ISIDLE);
        static bool IsReady(Animator animator) => animator.GetBool(ANIM_PARAM_ISREADY);
    }
}
