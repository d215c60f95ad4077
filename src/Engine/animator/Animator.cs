/*
 * Runs one state machine per layer, where a layer's index is also the number of the view's track
 * it plays on. Enabling enters each layer's entry state; after that, each animate step takes at
 * most one transition per layer and then updates the behaviours of the state that results. Layers
 * run in order and share one set of parameters, which is emptied on disable.
 */
namespace Pitch.Engine;

/// <summary>Chooses a skeleton's clips from named parameters. It starts from its entry states whenever switched on.</summary>
public sealed class Animator(SkeletonView view, params AnimatorLayer[] layers) : Component
{
    private readonly Dictionary<int, int> parameters = [];
    private readonly AnimatorState[] states = [.. layers.Select(layer => layer.Entry)];
    /// <summary>
    /// Distinct, so a behaviour attached to several states still hears of enabling and disabling
    /// once.
    /// </summary>
    private readonly StateBehaviour[] behaviours =
    [
        .. layers.SelectMany(layer => layer.Transitions.Select(transition => transition.To).Append(layer.Entry))
            .SelectMany(state => state.Behaviours)
            .Distinct(),
    ];

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int Hash(string name)
    {
        // Wraps on overflow: "ab" gives 97 * 31 + 98 = 3105. Names with equal hashes share one
        // value, as "Aa" and "BB" do (2112).
        int hash = 0;
        foreach (char character in name)
            hash = unchecked(hash * 31 + character);
        return hash;
    }

    public int GetInteger(string name) => parameters.GetValueOrDefault(Hash(name));

    public void SetInteger(string name, int value) => parameters[Hash(name)] = value;

    public bool GetBool(int hash) => parameters.GetValueOrDefault(hash) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetLayerWeight(int layer, float weight) => view.Track(layer).Weight = weight;

    protected override void OnEnable()
    {
        foreach (var behaviour in behaviours)
            behaviour.OnEnable();
        for (int layer = 0; layer < layers.Length; layer++)
            Enter(layer, layers[layer].Entry, fade: 0);
    }

    protected override void OnAnimate()
    {
        for (int layer = 0; layer < layers.Length; layer++)
        {
            TakeTransition(layer);
            foreach (var behaviour in states[layer].Behaviours)
                behaviour.OnStateUpdate(this, states[layer], layer);
        }
    }

    protected override void OnDisable()
    {
        parameters.Clear();
        foreach (var behaviour in behaviours)
            behaviour.OnDisable();
    }

    private void TakeTransition(int layer)
    {
        foreach (var transition in layers[layer].Transitions)
        {
            if (!IsOpen(transition, layer))
                continue;
            // Cleared before entering, so a behaviour may set it again in OnStateEnter. Later
            // layers no longer see it in this step.
            if (transition.Trigger != null)
                SetBool(transition.Trigger, false);
            Enter(layer, transition.To, transition.Fade);
            return;
        }
    }

    /// <summary>
    /// A null From also matches the target state itself, which then restarts. When is called last,
    /// only once the other conditions hold.
    /// </summary>
    private bool IsOpen(Transition transition, int layer) =>
        (transition.From == null || transition.From == states[layer])
        && view.Track(layer).Plays >= transition.AfterPlays
        && (transition.Trigger == null || GetBool(transition.Trigger))
        && transition.When?.Invoke(this) != false;

    private void Enter(int layer, AnimatorState state, float fade)
    {
        // Set before the callbacks, which therefore run with the new state already current.
        states[layer] = state;
        view.Track(layer).Play(state.Clip, state.IsLooping, fade: fade);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this, state, layer);
    }
}
