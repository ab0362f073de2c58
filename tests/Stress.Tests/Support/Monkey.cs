/*
 * Drives a playthrough with seeded random input. Act now and then lets something else happen, then
 * MakeInput picks one input by weight and steps the game by a random amount. Inputs go through Do,
 * which adds them to the trail before running them; Repeat runs the end of that trail again, and
 * Blame prints it. Some of the stored actions draw from the shared generator when they run, so a
 * repeated one can differ from its first run, for example in its number of clicks.
 */
namespace Cinderdeep.Tests;

/// <summary>Plays at random, mostly on real controls.</summary>
sealed partial class Monkey(Playthrough game, int seed)
{
    static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(640, 360), new(1920, 1080), new(2560, 720), new(700, 1100), new(1001, 613)];
    static readonly Key[] Keys = [Key.Enter, Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Space];

    /// <summary>
    /// Text that is awkward to parse or show: the run of nines is too large for a long, "{0}{" is
    /// not a valid format string, and the last entry is 300 characters long.
    /// </summary>
    static readonly string[] Phrases =
    [
        "광부", "이웃", "이웃길드", "Mina7", "1", "0", "20", "-5", "99999999999999999999", " ", "{0}{", "<color=red>", "</b>\\n", "\"'; --", "😀😀",
        "9xQeWvG816bUx9EPjHmaT23yvVM2ZWbrrpZb9PusWxyz", new('가', 300),
    ];

    readonly Random random = new(seed);
    readonly Neighbour neighbour = new(game, seed);
    readonly Census census = new(seed);
    /// <summary>
    /// Control is what lay on top at the input's point just before it ran, or null for an input
    /// that was given no point.
    /// </summary>
    readonly List<(string What, Action Input, Selectable? Control)> trail = [];

    /// <summary>Whether it may also sign out, quit and minimise the window.</summary>
    public bool Leaves { get; init; }

    Vector2? Hint => game.All<UI_TutorialNotice>().FirstOrDefault() is { clickBlocker.ActiveSelf: true } hints
        ? Stage.ScreenPoint(hints.mask.Object)
        : null;

    /// <summary>
    /// The server's own hero, not the client's picture of it, so setting its position moves it
    /// there directly. Null until the account has a player.
    /// </summary>
    Hero? Hero => game.Server.Server.Store.Find(game.User.Name)?.Player?.Hero;

    bool InWorld => Scenes.Active?.Name == GameApp.InGameScene;

    /// <summary>Makes one input. Now and then something else happens first.</summary>
    public void Act()
    {
        if (random.Next(12) == 0) Happen();
        MakeInput();
    }

    public void MakeInput()
    {
        var typing = Pointer.Selected?.Find<InputField>() is not null;
        // One roll serves all cases, and a case whose condition fails passes it on to the next. A
        // roll of 65 types while a field is selected and otherwise uses a control; a roll of 50
        // follows the hint if there is one and no field is selected.
        switch (random.Next(100))
        {
            case < 70 when typing: Type(); break;
            case < 60 when Hint is { } hole: Tap("Follow the hint", hole); break;
            case < 76: UseControl(); break;
            case < 84: Tap("Click", Anywhere()); break;
            case < 91: Drag(Anywhere()); break;
            case < 96: Wheel(); break;
            case < 97: Type(); break;
            default: Do("Escape", () => game.Press(Key.Escape)); break;
        }

        // Mostly as fast as a hand can, so that inputs fall between a request and what follows from its reply.
        game.Step(random.Next(20) switch { < 12 => 0, < 19 => random.Next(8), _ => random.Next(45) });
    }

    public IEnumerable<(string Name, bool Used)> Survey() => census.Survey();

    /// <summary>The control that its last input went to.</summary>
    public Selectable? LastUsed => trail[^1].Control;

    /// <summary>Makes its last few inputs again, in order, closing what has opened over their controls.</summary>
    public void Repeat(int inputs)
    {
        foreach (var (_, input, control) in trail.TakeLast(inputs))
        {
            // Something that opened since may cover the control, and the repeated click would then
            // land on that instead.
            if (control is { IsRunning: true } && !Stage.IsReachable(control.Object) && Named("Close", "NpcGoodbye") is { } close)
                game.Click(close);

            // A tab that is chosen already takes no click.
            if (control is Toggle { IsRunning: true, IsOn: true } && control.Object.FindInParents<ToggleGroup>() is { } tabs)
                tabs.Object.GetInChildren<Toggle>().First(tab => !tab.IsOn).IsOn = true;
            // Runs the stored action itself rather than going through Do, which would add to the
            // very list that this loop reads.
            input();
            game.Play(0.4f);
        }
    }

    /// <summary>Adds the last inputs to the message of a failure.</summary>
    public void Blame(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            var errors = string.Join('\n', game.Logs.TakeErrors().Take(2));
            // Only the first line of each entry, so that stack traces do not crowd out the rest.
            var log = string.Join("\n  ", game.Logs.Lines.TakeLast(20).Select(line => line.Split('\n')[0]));
            var inputs = string.Join("\n  ", trail.TakeLast(12).Select(input => input.What));
            throw new StageException($"{failure}\n{errors}\nThe log ends:\n  {log}\nThe last of {trail.Count} inputs:\n  {inputs}");
        }
    }

    void UseControl()
    {
        // With no control that it may use, it clicks blindly. A slider is dragged half the time
        // and otherwise clicked like the rest.
        if (census.Pick(random, MayUse) is not { } control) Tap("Click", Anywhere());
        else if (control is Slider && random.Next(2) == 0) Drag(Stage.ScreenPoint(control.Object));
        else
        {
            var (point, held) = (Stage.ScreenPoint(control.Object), control is PressButton && random.Next(4) == 0);
            if (held) Do($"Hold {census.NameOf(control)}", () => game.Drag(point, point, hold: 1.5f), point);
            else Tap($"Click {census.NameOf(control)}", point);
        }
    }

    bool MayUse(Selectable control) => Leaves || control.Object.Name is not ("SettingsLogout" or "ExitGame");

    void Tap(string what, Vector2 point) => Do($"{what} at {point:F0}", () =>
    {
        // Checked when the input runs, so it also covers blind clicks and repeats, where the point
        // may by then lie on a forbidden control. The trail keeps the entry even if no click
        // follows.
        if (Pointer.TopAt(point)?.FindInParents<Selectable>() is { } control && !MayUse(control)) return;
        for (var clicks = random.Next(10) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            game.Down(point);
            game.Up();
        }
    }, point);

    void Drag(Vector2 from)
    {
        // Reaches a tenth of the screen past each edge: with a width of 1280, x runs from -128 to
        // 1408.
        var to = Anywhere() * 1.2f - Runtime.ScreenSize * 0.1f;
        Do($"Drag from {from:F0} to {to:F0}", () => game.Drag(from, to, hold: random.Next(4) == 0 ? 0.5f : 0));
    }

    void Wheel()
    {
        // The upper bound is exclusive, so turns run from -12 to 4 and lean towards the negative.
        var (point, turns) = (Anywhere(), random.Next(-12, 5));
        Do($"Wheel {turns} at {point:F0}", () => game.Wheel(point, turns));
    }

    void Type()
    {
        var (phrase, key) = (Any(Phrases), Any(Keys));
        switch (random.Next(10))
        {
            // The label is cut to 20 characters to keep the trail readable, but the whole phrase
            // is typed.
            case < 4: Do($"Type {phrase[..Math.Min(phrase.Length, 20)]}", () => game.Type(phrase)); break;
            case < 5: Do("Compose", () => game.Post(new(InputKind.Composition, Text: "ㅎ"))); break;
            case < 6: Do("Edit", () => game.Press(Key.Control, Any([Key.A, Key.C, Key.V, Key.X]))); break;
            case < 8: Do("Enter", () => game.Press(Key.Enter)); break;
            default: Do($"{key}", () => game.Press(key)); break;
        }
    }

    void Happen()
    {
        // Without Leaves, a 2 waits instead of minimising. From 10 up it talks, or does nothing if
        // the hero is out of the world or the stick is in use.
        switch (random.Next(20))
        {
            case < 2: Do("(resize)", () => Runtime.ScreenSize = Any(WindowSizes)); break;
            case < 3 when Leaves: Do("(minimise)", Minimise); break;
            case < 4: Do("(wait)", () => game.Play(random.Next(12))); break;
            case < 10: Do("(neighbour)", () => neighbour.Act(random)); break;
            case < 20 when InWorld && StickIsFree: Talk(); break;
        }
    }

    void Minimise()
    {
        Runtime.SetPaused(true);
        game.Play(random.Next(4) == 0 ? 40 : 1);
        Runtime.SetPaused(false);
    }

    // Random steps would seldom lead to a villager.
    void Talk()
    {
        // The list pattern demands at least one villager and names the whole array.
        if (game.All<NpcUnit>().ToArray() is not [_, ..] villagers || Hero is not { } hero) return;
        var villager = Any(villagers);
        // Two units below the villager. The second of play that follows lets the client catch up
        // before the button is looked for. The trail gets only the tap, not this move.
        hero.Position = villager.Transform.Position.XY() - new Vector2(0, 2);
        game.Play(1);
        if (villager.Object.FindInChildren<Button>() is { IsRunning: true } talk) Tap("Talk", Stage.ScreenPoint(talk.Object));
    }

    void Do(string what, Action input, Vector2? at = null)
    {
        // Added first, so that an input that throws is the last one Blame shows. The control is
        // looked up now because the input itself may close or cover it.
        trail.Add((what, input, at is { } point ? Pointer.TopAt(point)?.FindInParents<Selectable>() : null));
        input();
    }

    Vector2 Anywhere() => Runtime.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
