/// <summary>Which balance of the wallet changed.</summary>
public enum TypeItem
{
    Coin,
    Key,
}
