namespace Cinderdeep;

/// <summary>The pool's fixed keys. Monsters and effects are pooled under the paths that the tables give them.</summary>
public static class PoolKeys
{
    public const string Entity = "entityProto", Human = "Human", UnitName = "UnitName", ChatObj = "ChatObj";
    public const string GageBar = "GageBar", ShieldBar = "ShieldBar", WorkingGageBar = "WorkingGageBar";
    public const string DamObj = "DamObj", UpwardTxt = "UpwardTxt", ExpObj = "ExpObj";
    public const string DropItemEntityObj = "DropItemEntityObj", GoldFx = "etcFx/GoldFx", ItemDropFx = "etcFx/ItemDropFx";
    public const string Circle = "SkillIndicator/Circle.prefab", Arrow = "SkillIndicator/Arrow.prefab";
    public const string Slash = "SwordSlashYellow.prefab", LvUp = "LvUp";
}
