using System.Runtime.CompilerServices;

namespace Cinderdeep.Tests;

/// <summary>Finds the controls on screen, and counts how often each has been used. The cells of a list count as one control.</summary>
sealed class Census(int seed)
{
    static readonly string[] Menus =
        ["MenuCraft", "MenuGuild", "MenuInventory", "MenuSkills", "MenuMap", "MenuQuests", "MenuSkillSets", "MenuWallet", "MenuRanking"];

    // Opened more often than the others, so that each round gets deep into one screen.
    readonly string favourite = Menus[seed % Menus.Length];
    readonly Dictionary<string, int> uses = [];
    readonly ConditionalWeakTable<Selectable, string> names = [];

    /// <summary>Those that a click would land on now.</summary>
    public static List<Selectable> Reachable() => [.. Scenes.AllRoots.SelectMany(root => root.GetInChildren<Selectable>(activeOnly: true))
        .Where(control => control.Enabled && Stage.IsReachable(control.Object))];

    /// <summary>Those that were used, and all others of the open scenes, shown or not.</summary>
    public IEnumerable<(string Name, bool Used)> Survey() => Scenes.AllRoots.SelectMany(root => root.GetInChildren<Selectable>())
        .Select(NameOf).Union(uses.Keys).Select(name => (name, uses.ContainsKey(name)));

    /// <summary>Favours what has been used least, which leads to the far corners of a screen before it leads out.</summary>
    public Selectable? Pick(Random random, Func<Selectable, bool> allowed)
    {
        var choices = Reachable().Where(allowed).GroupBy(NameOf).ToList();
        if (choices.Count == 0) return null;
        var cells = choices.MaxBy(choice => Math.Log(random.NextDouble()) / Weight(choice))!;
        uses[cells.Key] = uses.GetValueOrDefault(cells.Key) + 1;
        return cells.ElementAt(random.Next(cells.Count()));
    }

    /// <summary>Its path and the methods that it calls, since a path alone does not tell the buttons of a row apart.</summary>
    public string NameOf(Selectable control) => names.GetValue(control, _ =>
    {
        var methods = (control is Button button ? Clicked(button) : null)?.GetInvocationList().Select(handler => handler.Method.Name);
        return $"{control.Object.Path} {string.Join(' ', methods ?? [])}".TrimEnd();
    });

    double Weight(IGrouping<string, Selectable> cells)
    {
        var weight = Math.Sqrt(cells.Count() / (1.0 + uses.GetValueOrDefault(cells.Key)));
        var control = cells.First();
        if (control.Object.Name == favourite || control.Object.Name == "MenuMore") return 1;
        return control is { Interactable: false } or { Object.Name: "Close" } ? weight / 3 : weight;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "Clicked")]
    static extern ref Action? Clicked(Button button);
}
