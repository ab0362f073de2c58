namespace Cinderdeep;

/// <summary>Published when a goal's reward has arrived, and the next step with it.</summary>
public sealed class TutorialDone;
