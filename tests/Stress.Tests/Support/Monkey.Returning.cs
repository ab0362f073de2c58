namespace Cinderdeep.Tests;

// The way back from wherever the random inputs have led, using only what a player can.
sealed partial class Monkey
{
    static Vector2 StickPoint => Runtime.ScreenSize * new Vector2(0.3f, 0.55f);

    static bool StickIsFree => Pointer.TopAt(StickPoint)?.Name == "InputPad";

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
        else if (!StickIsFree && !TapNamed("Close", "NpcGoodbye", "Confirm", "Reconnect"))
        {
            if (Hint is { } hole) Tap("Follow the hint", hole);
            else if (census.Pick(random, control => control.Object.Name != "SettingsLogout") is { } control) TapNamed(control.Object.Name);
            else Tap("Click", Anywhere());
        }
    }

    static Selectable? Named(params string[] names) => Census.Reachable().FindLast(control => names.Contains(control.Object.Name));

    bool TapNamed(params string[] names)
    {
        if (Named(names) is not { } control) return false;
        Do($"(back) {census.NameOf(control)}", () => game.Click(Stage.ScreenPoint(control.Object)));
        return true;
    }

    bool StickWorks()
    {
        game.Down(StickPoint);
        game.MoveTo(StickPoint + new Vector2(60, 0));
        game.Play(0.7f);
        var steered = Hero?.Stick is { X: > 0 };
        game.Up();
        return steered;
    }
}
