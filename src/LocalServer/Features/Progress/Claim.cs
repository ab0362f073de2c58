namespace Cinderdeep.LocalServer;

/// <summary>The answer to a claim on the quest screen, which tells only success from refusal.</summary>
enum Claim : byte { Paid, NotDone, AlreadyTaken }
