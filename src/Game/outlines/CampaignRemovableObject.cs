// OUTLINE
public class CampaignRemovableObject : Component
{
}
