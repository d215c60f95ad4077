// OUTLINE
public class Goal : Component
{
    public GoalFlag GoalFlag => null!;
}
