namespace Cinderdeep;

/// <summary>The paths of the one skeleton that all monsters share. A monster has the limbs that its art draws.</summary>
static class Limb
{
    /// <summary>Holds the whole figure for spawning and flinching, which play over whatever moves the <see cref="Rig"/>.</summary>
    public const string Whole = "Whole";

    public const string Rig = Whole + "/Rig", Shadow = "Shadow", Remains = "Remains";
    public const string Leg = Rig + "/Leg", FarLeg = Rig + "/FarLeg", Hind = Rig + "/Hind", FarHind = Rig + "/FarHind";
    public const string Body = Rig + "/Body", Tail = Body + "/Tail", Wing = Body + "/Wing", FarWing = Body + "/FarWing";
    public const string Arm = Body + "/Arm", Weapon = Body + "/Weapon";
    public const string Head = Body + "/Head", Eyes = Head + "/Eyes", Crest = Head + "/Crest";

    /// <summary>Hidden at rest: the eyes screwed shut, and the mouth wide open.</summary>
    public const string Wince = Head + "/Wince", Maw = Head + "/Maw";

    /// <summary>From the back to the front.</summary>
    public static readonly string[] Drawn =
        [FarWing, Tail, FarHind, FarLeg, Weapon, Hind, Leg, Body, Wing, Arm, Head, Maw, Eyes, Wince, Crest];
}
