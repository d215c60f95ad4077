// OUTLINE
public enum TypeEquipment
{
    /// <summary>
    /// Numbered from 0 in this order, so inserting a name in the middle changes the number of each
    /// later one.
    /// </summary>
    Mask, Hat, Hair, Glasses, Ball, Flag
}
