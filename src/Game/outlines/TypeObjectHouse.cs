// OUTLINE
public enum TypeObjectHouse
{
    /// <summary>
    /// Add new names at the end to keep the numbers of the existing ones.
    /// </summary>
    Bed, Mirror, Shelf, Sofa, Table, Table_Dinning, Tv, Wardrobe, Window, Yard, Girl
}
