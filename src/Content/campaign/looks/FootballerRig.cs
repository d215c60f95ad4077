/*
 * Builds an outfit's skeleton data: the bones, the slots in drawing order from back to front, and
 * the skins that place the bones and fill the slots. Build makes the hair skins first, because
 * each body takes in the outfit's own hair, and then joins the short body with each hair into the
 * whole skins. The Put methods fill a skin part by part, with art and tint from Part. Hair and
 * glasses ids are positions in Wardrobe's arrays, and the skin names come from the wares' keys.
 */
namespace Pitch.Content;

/// <summary>The footballer's bones, slots and skins, in art units. He faces right, with the origin between his feet.</summary>
public static class FootballerRig
{
    public const string RootBone = "root";
    public const string HipBone = "hip";
    public const string ArmBone = "arm_near";
    public const string HairSlot = "hair";
    public const string GlassesSlot = "glasses";

    /// <summary>What makes up his head, face and hair.</summary>
    public static readonly string[] HeadSlots = ["head", "face", GlassesSlot, HairSlot];

    /// <summary>
    /// Lengths on the short body. A physique stretches the leg bones by Legs, and the neck and arm
    /// bones by Trunk; Ankle, HandLength, WristOverlap and HeadCentre take no stretch.
    /// </summary>
    private const float Ankle = 14.5f;
    private const float Shin = 23;
    private const float Thigh = 24;
    private const float Neck = 53;
    private const float UpperArm = 20;
    private const float Forearm = 16;
    private const float HandLength = 18;
    private const float WristOverlap = 15;
    private const float HeadCentre = 43;

    /// <summary>
    /// Here the expression's name is also the name of its art, such as face_grin. Calm and blink
    /// are left out because their art depends on IsStern.
    /// </summary>
    private static readonly string[] Expressions = ["focus", "grin", "cheer", "wink", "sad", "scared", "out"];

    /// <summary>The full names of the hairs' part skins, by hair id.</summary>
    public static IEnumerable<string> HairSkins => Wardrobe.Hairs.Select(hair => $"{HairSlot}/{hair.Key}");

    /// <summary>Whole skins, the short body with each hair, by hair id.</summary>
    public static IEnumerable<string> WholeSkins => HairSkins.Select(hair => $"whole/{hair}");

    internal static SkeletonData Build(Outfit outfit)
    {
        BoneData[] bones =
        [
            new(RootBone, null), new(HipBone, RootBone), new("torso", HipBone), new("head", "torso"), new("hair", "head"),
            .. LimbBones("near"), .. LimbBones("far"),
        ];
        SlotData[] slots =
        [
            .. ArmSlots("far"), .. LegSlots("far"), .. LegSlots("near"),
            new("shirt", "torso"),
            new("head", "head"),
            new("face", "head") { SetupAttachment = "calm" },
            new(GlassesSlot, "head"),
            new(HairSlot, "hair") { SetupColor = Color.Hex(outfit.HairColor) },
            .. ArmSlots("near"),
        ];
        Skin[] hairs = [.. HairSkins.Select(Hair)];
        Skin[] bodies = [.. Physique.All.Select(physique => Body(outfit, physique, hairs[outfit.Hair]))];
        // Index comes before Skip so that ids still match the art: the first skin made is round,
        // with id 1. Id 0 gets no skin.
        var glasses = Wardrobe.Glasses.Index().Skip(1).Select(entry => Glasses(entry.Item.Key, entry.Index));
        // Physique.All starts with Short, so bodies[0] is the short body. Reordering that list
        // would change the body of the whole skins.
        var wholes = WholeSkins.Zip(hairs, (name, hair) => Whole(name, bodies[0], hair));
        return new SkeletonData(bones, slots, [.. bodies, .. hairs, .. glasses, .. wholes]);
    }

    /// <summary>
    /// Arms hang from the torso and legs from the hip, so a leaning torso carries the arms along
    /// but leaves the legs.
    /// </summary>
    private static BoneData[] LimbBones(string side) =>
    [
        new($"arm_{side}", "torso"), new($"forearm_{side}", $"arm_{side}"),
        new($"thigh_{side}", HipBone), new($"shin_{side}", $"thigh_{side}"), new($"foot_{side}", $"shin_{side}"),
    ];

    // Both outlines of a limb are drawn before both of its fills, so that no line crosses the joint.
    private static IEnumerable<SlotData> ArmSlots(string side) => Slots(
        side,
        ("arm_outline", "arm"), ("forearm_outline", "forearm"), ("hand", "forearm"),
        ("arm", "arm"), ("forearm", "forearm"), ("sleeve", "arm"));

    private static IEnumerable<SlotData> LegSlots(string side) => Slots(
        side,
        ("thigh_outline", "thigh"), ("shin_outline", "shin"), ("thigh", "thigh"), ("shin", "shin"),
        ("sock", "shin"), ("boot", "foot"), ("shorts", "thigh"));

    private static IEnumerable<SlotData> Slots(string side, params (string Slot, string Bone)[] slots) =>
        slots.Select(slot => new SlotData($"{slot.Slot}_{side}", $"{slot.Bone}_{side}"));

    private static Skin Body(Outfit outfit, Physique physique, Skin hair)
    {
        var skin = new Skin(physique.Skin);
        skin.Shapes[RootBone] = new(0, 0, physique.Scale);
        // Keeps the ankles 14.5 above the ground on straight legs of whatever length: the short
        // hip is at 14.5 + 47 = 61.5 and the medium one at 14.5 + 47 * 1.45 = 82.65, before the
        // root's scale.
        skin.Shapes[HipBone] = new(0, Ankle + (Thigh + Shin) * physique.Legs, Travel: physique.Legs);
        skin.Shapes["torso"] = new(0, 2);
        skin.Shapes["head"] = new(2, Neck * physique.Trunk);
        // This bone is already at the centre of the head, so hair art needs no Lift. Head, face
        // and glasses hang on the head bone below and are lifted by HeadCentre instead.
        skin.Shapes["hair"] = new(0, HeadCentre);
        skin.Put("shirt", Part($"shirt_{outfit.Shirt}") with { Scale = new(1, physique.Trunk) });
        skin.Put("head", Part("head", outfit.Skin) with { Lift = HeadCentre });
        skin.PutFace("calm", outfit.IsStern ? "stern" : "smile");
        skin.PutFace("blink", outfit.IsStern ? "stern_blink" : "blink");
        foreach (string expression in Expressions)
            skin.PutFace(expression, expression);
        foreach (var (side, sign) in new[] { ("near", -1), ("far", 1) })
        {
            skin.PutArm(side, sign, outfit, physique.Trunk);
            skin.PutLeg(side, sign, outfit, physique.Legs);
        }
        // Dress puts on the body skin alone, so it has to bring the outfit's own hair with it.
        skin.Add(hair);
        return skin;
    }

    private static void PutArm(this Skin skin, string side, int sign, Outfit outfit, float stretch)
    {
        skin.Shapes[$"arm_{side}"] = new(20 * sign, Neck * stretch - 10);
        skin.Shapes[$"forearm_{side}"] = new(0, -UpperArm * stretch);
        skin.PutLimb("arm", side, UpperArm * stretch, outfit);
        skin.PutLimb("forearm", side, Forearm * stretch, outfit);
        // The overlap pulls the hand back over the end of the forearm. On the short body the hand
        // is 16 + 18 - 15 = 19 down the bone; the keeper's scale of 1.35 makes it 16 + 24.3 - 15 =
        // 25.3.
        float palm = Forearm * stretch + HandLength * outfit.HandScale - WristOverlap;
        skin.Put($"hand_{side}", Part("hand", outfit.Hands) with { Lift = -palm, Scale = new(outfit.HandScale) });
        skin.Put($"sleeve_{side}", Part("sleeve", outfit.Main));
    }

    private static void PutLeg(this Skin skin, string side, int sign, Outfit outfit, float stretch)
    {
        skin.Shapes[$"thigh_{side}"] = new(10 * sign, 0);
        skin.Shapes[$"shin_{side}"] = new(0, -Thigh * stretch);
        skin.Shapes[$"foot_{side}"] = new(0, -Shin * stretch);
        skin.PutLimb("thigh", side, Thigh * stretch, outfit);
        // Stops 3 short of the foot bone: 20 against 23 on the short body.
        skin.PutLimb("shin", side, Shin * stretch - 3, outfit);
        skin.Put($"sock_{side}", Part("sock", outfit.Main) with { Lift = -Shin * stretch, Scale = new(1, stretch) });
        skin.Put($"boot_{side}", Part("boot", outfit.Boots));
        // Shorts take half of the leg's extra length: a stretch of 1.45 scales them by 1.225.
        skin.Put($"shorts_{side}", Part("shorts", outfit.Shorts) with { Scale = new(1, (1 + stretch) / 2) });
    }

    /// <summary>
    /// Outline and fill go into separate slots because the order of the slots decides what is drawn
    /// first. The fill alone takes the skin's colour.
    /// </summary>
    private static void PutLimb(this Skin skin, string bone, string side, float length, Outfit outfit)
    {
        skin.Put($"{bone}_outline_{side}", Part("limb_outline") with { Length = length });
        skin.Put($"{bone}_{side}", Part("limb", outfit.Skin) with { Length = length });
    }

    private static void PutFace(this Skin skin, string expression, string art) =>
        skin.Attachments[("face", expression)] = Part($"face_{art}") with { Lift = HeadCentre };

    /// <summary>
    /// The hair slot is coloured with the outfit's HairColor. Hair that is not tintable, such as
    /// rainbow, ignores that and keeps the colours of its art.
    /// </summary>
    private static Skin Hair(string name, int id) =>
        new Skin(name).Put(HairSlot, Part($"hair_{id:00}") with { IgnoresTint = !Wardrobe.Hairs[id].IsTintable });

    private static Skin Glasses(string key, int id) =>
        new Skin($"{GlassesSlot}/{key}").Put(GlassesSlot, Part($"glasses_{id:00}") with { Lift = HeadCentre });

    /// <summary>
    /// The body already holds the outfit's hair under the same slot and name, so the wanted hair is
    /// added after it to take its place.
    /// </summary>
    private static Skin Whole(string name, Skin body, Skin hair)
    {
        var skin = new Skin(name);
        skin.Add(body);
        skin.Add(hair);
        return skin;
    }

    /// <summary>
    /// Names the attachment after its slot. The face slot has several attachments, so it is filled
    /// by PutFace, and its setup attachment, calm, has to be among them.
    /// </summary>
    private static Skin Put(this Skin skin, string slot, Attachment attachment)
    {
        skin.Attachments[(slot, slot)] = attachment;
        return skin;
    }

    private static Attachment Part(string art, int color = 0xFFFFFF) =>
        new(Art.Get($"footballer/{art}")) { Color = Color.Hex(color) };
}
