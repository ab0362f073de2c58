namespace Cinderdeep;

/// <summary>A unit's one-shot action.</summary>
public enum TriggerAction : byte { None, Attack, Work, Casting, Recall }
