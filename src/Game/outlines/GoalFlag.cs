// OUTLINE
public class GoalFlag : Component
{
    public void ChangeFlag(Sprite flag) { }
}
