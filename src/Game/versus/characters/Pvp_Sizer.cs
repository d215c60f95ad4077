namespace Kestrel.ZorbinVudeze;

/// <summary>A character's three bodies, of which one shows at a time and wears his look. The arrays go by size.</summary>
public sealed class Pvp_Sizer : Component
{
    private static readonly Vector2 SmokeOffset = new(0, 0.5f);
    private static readonly string[] BodySkins = [TagManager.ShortBody, TagManager.MediumBody, TagManager.LongBody];

    public required bool isPlayer;
    public required BoxCollider naturalCollider;
    public required BallerAnimation ballerAnimation;
    public required Baller_SkinChanger[] arrSkinChanger;
    public required SkeletonView[] arrSkeletonAnimator;
    public required Animator[] arrAnimators;
    public required Node[] arrVisuals;
    public required ColliderInfo[] arrColliderInfo;
    public required Template fxSmoke;

    private TypeSize typeSize;

    /// <summary>The skin of the hair that the player rented for this match; empty if none.</summary>
    public string currentHair { get; set; } = "";

    public int currentHairIndex { get; set; }

    public int currentColorIndex { get; set; }

    public BoxCollider NaturalCollider => naturalCollider;

    public TypeSize CurrentTypeSize => typeSize;

    public Baller_SkinChanger CurrentSkinChanger => arrSkinChanger[(int)typeSize];

    public SkeletonView GetCurrentSkeleton() => arrSkeletonAnimator[(int)typeSize];

    public string GetCurrentBodySkin() => BodySkins[(int)typeSize];

    public void Init()
    {
        Array.ForEach(arrSkinChanger, changer => changer.Init());
        currentHair = "";
        if (!isPlayer)
        {
            currentHairIndex = PlayerDataManager.GetPvpEnemyHairIndex();
            currentColorIndex = PlayerDataManager.GetPvpEnemyHairColorIndex();
        }
        TakeSize(TypeSize.SHORT);
        Log.Error($"{Node.Name} + {arrColliderInfo[0].offset} + {arrColliderInfo[0].size}");
        Log.Error($"{Node.Name} + {naturalCollider.Offset} + {naturalCollider.Size}");
    }

    public void ChangeType(TypeSize size)
    {
        SimplePool.Spawn(fxSmoke, Node.Position + SmokeOffset);
        TakeSize(size);
    }

    /// <summary>A rented look is the body and the hair alone, without the player's glasses and hair colour.</summary>
    public void ApplyHair() => GetCurrentSkeleton().WearHair(GetCurrentBodySkin(), currentHair);

    private void TakeSize(TypeSize size)
    {
        typeSize = size;
        ballerAnimation.SetAnimator(arrAnimators[(int)size]);
        for (int i = 0; i < arrVisuals.Length; i++)
            arrVisuals[i].IsOn = i == (int)size;
        arrColliderInfo[(int)size].ApplyTo(naturalCollider);
        if (!isPlayer)
            CurrentSkinChanger.RefreshEnemyPvp(currentHairIndex, currentColorIndex);
        else if (currentHair == "")
            CurrentSkinChanger.Refresh();
        else
            ApplyHair();
    }
}
