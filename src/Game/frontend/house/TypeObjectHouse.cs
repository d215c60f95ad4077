/// <summary>The pieces of the house. Their names are part of the saved keys.</summary>
public enum TypeObjectHouse
{
    Bed,
    Mirror,
    Shelf,
    Sofa,
    Table,
    Table_Dinning,
    Tv,
    Wardrobe,
    Window,
    Yard,
    Girl,
}
