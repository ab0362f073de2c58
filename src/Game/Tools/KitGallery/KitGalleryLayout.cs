/*
 * Shows the pieces of the kit together in one window, with a confirmation and a toast to go with
 * it. Build makes a KitGallery first and passes it to the methods that build the pages, so that
 * their bindings and handlers share its state. The question and toast are assigned to it through
 * Ref at the end, which must happen before a button is clicked.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>Every piece of the kit in one window: <c>--scene kit</c>.</summary>
public static class KitGalleryLayout
{
    public static void Build(Scene scene)
    {
        DeveloperScenes.AddRoot(scene);
        // The start amount has to match the value given to the slider in Controls, or gauge and
        // price would disagree with the handle until it is moved.
        var screen = new KitGallery { amount = 0.6f };
        var window = Window("KitTitle", Theme.Large, Pages(
                (Tab("KitControls", null), Panes(Controls(screen).Fill(), Items(screen).Fill())),
                (Tab("KitLists", null), Panes(
                    Table(screen.rows, ListRow()).Fill(),
                    List(screen.noRows, ListRow(), "KitEmpty").Fill()))).Fill())
            .Header(Cost(Icon("icons/gold"), Number(() => screen.Price)))
            .OnClose(Runtime.Quit)
            .With(screen);
        // No button in the gallery opens the window, so it is switched on here.
        window.SetActive(true);

        scene.Add(new SceneObject("Camera").With(new Camera { Background = Color.Rgb(0x4c6b46) }));
        // Asking shows this confirmation, and agreeing to it runs Melt, which shows the toast.
        scene.Add(Canvas.Create("Kit", 0).With(
            window,
            Confirmation("Notice", Label("KitQuestion"), screen.Melt, "KitMelt").Ref(out screen.question)));
        // A canvas of a higher order than the window's, so that the toast lies over both window
        // and question.
        scene.Add(Canvas.Create("Toasts", 1).With(Toast(Label("KitMelted")).Ref(out screen.toast)));
    }

    /// <summary>
    /// The inert button is tied to the checkbox: it is enabled only while automatic is true. The
    /// name typed in the field is echoed by the label below it.
    /// </summary>
    static SceneObject Controls(KitGallery screen) => Column(
        Panel(
            Heading("KitButtons"),
            Row(Button("KitAsk", screen.Ask).Primary(), Button("Receive", screen.Melt).Positive(), Button("KitMelt", screen.Ask).Danger(),
                Button("KitInert", screen.Melt).EnabledIf(() => screen.automatic)),
            Row(Button(Cost(Icon("icons/gem"), Literal("300")), screen.Ask), Button("Close", Runtime.Quit).Compact(),
                IconButton("ui/refresh", screen.Melt), IconButton("ui/info", screen.Ask).With(Dot()),
                MenuButton("icons/inventory", "KitLists", screen.Melt))),
        Panel(
            Heading("KitInputs"),
            Field("KitName", limit: 40).Set<InputField>(field => field.ValueChanged += screen.SetTyped),
            Label(() => screen.typed).Plain().OneLine(),
            Slider(screen.SetAmount).Set<Slider>(slider => slider.Value = 0.6f),
            Checkbox("KitAgree", screen.SetAutomatic)).Fill()).Gap(Theme.Margin);

    /// <summary>
    /// The gauges and the price read the slider's amount, so one drag moves them all: at 0.6 the
    /// first gauge says 60 percent and the price is 15,000.
    /// </summary>
    static SceneObject Items(KitGallery screen) => Panel(
        Heading("KitItems"),
        Row(Graded(Icon("icons/weapon"), 1).Badge(Literal("+7")),
            Graded(Icon("icons/armor"), 4).Badge(Literal("x120")),
            Graded(Icon("icons/helmet"), 8).With(Highlight()),
            Graded(Icon("icons/shield"), 14),
            Slot(Icon("ui/lock")),
            Tag(Label("KitAgree"), Theme.Gain)),
        Gauge(Theme.Refusal, () => screen.amount, 28).With(Label(() => screen.amount, "{0:P0}").Small().Outlined().Centered().Cover()),
        Gauge(Theme.Sky, () => screen.amount, 16),
        Well(
            Stat("KitPower", Row(Literal("1,250"), Icon("ui/arrow", 20), Literal("1,410").Tinted(Theme.Gain))),
            Divider(),
            Stat("Gold", Cost(Icon("icons/gold"), Number(() => screen.Price)))),
        Label("KitProse"),
        Caption("KitEmpty")).Gap(Theme.Margin);

    static SceneObject Graded(SceneObject icon, int grade) => ItemSlot(icon).Set<GradeFrame>(frame => frame.Grade = grade);

    /// <summary>
    /// The context and the cell must sit on the same object, because Cell looks up its RowContext
    /// with Get. The table and the empty list each call this for a row of their own.
    /// </summary>
    static SceneObject ListRow()
    {
        var row = new KitGallery.RowContext();
        return Card(
                Slot(Icon("icons/mail"), 56),
                Column(Label("KitRow", () => row.number), Caption("KitRowNote")).Gap(0).Fill(),
                Button("Receive", row.Take).Positive().ShownIf(() => !row.taken),
                Icon("ui/check", 40).ShownIf(() => row.taken))
            .Height(76).With(row, new KitGallery.Cell());
    }
}
