/// <summary>The cosmetic slots. The names are part of the save keys.</summary>
public enum TypeEquipment
{
    Mask,
    Hat,
    Hair,
    Glasses,
    Ball,
    Flag,
}
