/// <summary>Gives the legs' layer all the weight while the figure runs, and the other layers while it does not.</summary>
public sealed class WeightAdjustor : StateBehaviour
{
    public static readonly int RunHashed = Animator.Hash("Run");

    public int layerIndexLeg = 2;

    public override void OnStateUpdate(Animator animator, AnimatorState state, int layer) =>
        animator.SetLayerWeight(layer, animator.GetBool(RunHashed) == (layer == layerIndexLeg) ? 1 : 0);
}
