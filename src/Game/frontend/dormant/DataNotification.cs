/// <summary>The texts of the device notifications.</summary>
public sealed class DataNotification
{
    public Dictionary<TypeNoti, DataNoti> DictDataNoti = [];
}
