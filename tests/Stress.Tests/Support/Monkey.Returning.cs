namespace Cinderdeep.Tests;

// The way back from wherever the random inputs have led, using only what a player can.
sealed partial class Monkey
{
    // Two places, since a villager's button may stand on one.
    static Vector2 StickPoint => StickPoints.FirstOrDefault(IsPad, StickPoints[0]);

    static Vector2[] StickPoints => [Runtime.ScreenSize * new Vector2(0.3f, 0.55f), Runtime.ScreenSize * new Vector2(0.62f, 0.42f)];

    static bool StickIsFree => IsPad(StickPoint);

    /// <summary>Fails unless the player gets back to the world, where the stick reaches the server and the records agree.</summary>
    public void ReachWorld()
    {
        for (var tries = 0; !(InWorld && game.IsPlaying && StickIsFree && StickWorks()); tries++)
        {
            if (tries == 120) throw game.Failure($"A dead end, with {Pointer.TopAt(StickPoint)?.Path} in front");
            StepOut();
            game.Play(0.3f);
        }

        // The title has a second way to sign in, which leads to another character.
        if (game.User.Name == HeroName) game.UntilRecordsAgree();
    }

    static bool IsPad(Vector2 point) => Pointer.TopAt(point)?.Name == "InputPad";

    void StepOut()
    {
        if (!InWorld)
        {
            if (random.Next(3) == 0 && Census.Reachable().Find(control => control is InputField) is { } name)
            {
                Tap("Name", Stage.ScreenPoint(name.Object));
                game.Press(Key.Control, Key.A);
                game.Type($"광부{trail.Count}");
            }
            if (!TapNamed("Close", "AgreeAll", "Button", "StartAdventure")) Tap("Start", Anywhere());
        }
        else if (!StickIsFree && !TapNamed("Close", "NpcGoodbye", "Cancel") && !TapNamed("Confirm", "Reconnect"))
        {
            if (Hint is { } hole) Tap("Follow the hint", hole);
            else if (census.Pick(random, control => control.Object.Name != "SettingsLogout") is { } control) TapBack(control);
            else Tap("Click", Anywhere());
        }
    }

    static Selectable? Named(params string[] names) => Census.Reachable().FindLast(control => names.Contains(control.Object.Name));

    bool TapNamed(params string[] names)
    {
        if (Named(names) is not { } control) return false;
        TapBack(control);
        return true;
    }

    void TapBack(Selectable control) => Do($"(back) {census.NameOf(control)}", () => game.Click(Stage.ScreenPoint(control.Object)));

    bool StickWorks()
    {
        var start = StickPoint;
        game.Down(start);
        game.MoveTo(start + new Vector2(60, 0));
        game.Play(0.7f);
        var steered = Hero?.Stick is { X: > 0 };
        game.Up();
        return steered;
    }
}
