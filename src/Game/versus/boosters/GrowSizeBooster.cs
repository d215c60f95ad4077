namespace Kestrel.ZorbinVudeze;

/// <summary>Makes its owner one size taller. When it runs out he is short again, however tall he had grown.</summary>
public class GrowSizeBooster(Owner owner = Owner.PLAYER) : TimedBooster(owner)
{
    public bool CheckIsMaxSize() => OwnSizer.CurrentTypeSize == TypeSize.LONG;

    /// <summary>The player can buy it again until he can grow no more.</summary>
    public override bool IsActive() => CheckIsMaxSize();

    protected override void Apply() =>
        Resize(CheckIsMaxSize() ? TypeSize.LONG : OwnSizer.CurrentTypeSize + 1, SoundManager.GameSound.BOOSTER_UPSIZE);

    protected override void Undo() => Resize(TypeSize.SHORT, SoundManager.GameSound.BOOSTER_SHRINKSIZE);

    private void Resize(TypeSize size, SoundManager.GameSound sound)
    {
        OwnSizer.ChangeType(size);
        SoundManager.Instance.PlayFxSound(sound);
    }
}
