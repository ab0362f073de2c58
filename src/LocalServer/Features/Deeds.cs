namespace Cinderdeep.LocalServer;

// What players do on their screens. The feature that carries a deed out publishes it; quests and the tutorial count them.

public readonly record struct StatSkillRaised(Player Player, StatSkill Skill, int Levels);

public readonly record struct EquipmentDrawn(Player Player, GameClient.EquipGotchaType Line, int Pieces);

public readonly record struct ItemEnhanced(Player Player, int ItemCode);

public readonly record struct ItemsUpgraded(Player Player, int Upgrades);

public readonly record struct OptionRolled(Player Player);

/// <summary>The player has entered the tower, the rank boss's den, a raid or a boss stage.</summary>
public readonly record struct BossEntered(Player Player);

/// <summary>A request other than a mere input has been handled: the moment to check goals that depend on the record alone.</summary>
public readonly record struct RequestHandled(Player Player, RequestKind Kind);
