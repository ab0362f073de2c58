/*
 * Sets up what outlives a scene: the connection, the global container and the links from client
 * events to sounds and notices. Create builds the hidden root, OnCreate fills the global
 * container, and OnFirstFrame connects the client and the error handlers. After that, OnFrame
 * ticks the connection and runs one queued action. The queue is the way from other threads to the
 * main thread. OnDisable removes the handlers and disposes of the connection.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The root object: it owns the connection and the global services, outlives scenes and runs the client's main loop.</summary>
public sealed partial class ProjectInstaller : Component
{
    /// <summary>
    /// The current root. OnCreate uses it to replace an older root, and OnDisable clears it only if
    /// it still points to the root being disabled.
    /// </summary>
    static ProjectInstaller? live;

    public SoundManager soundManager = null!;
    public AddressableStore ads = null!;
    public SolWallet solWallet = null!;
    public GPGSManager gpgsManager = null!;
    public AdManager adManager = null!;
    public GameData gameData = null!;

    /// <summary>Any thread may add to it, under its own lock. One action runs per frame.</summary>
    public readonly Queue<Action> ActionQueue = new();

    /// <summary>
    /// Collects the event bus subscriptions, so that OnDisable can end them together.
    /// </summary>
    readonly SubscribeObj subsc = new();

    public PlayData playData { get; private set; } = null!;

    public ClientWrapper ClientWrapper { get; private set; } = null!;

    /// <summary>The root with its services, inactive until it has been given the design tables.</summary>
    public static ProjectInstaller Create()
    {
        // Hidden from the start, so that OnCreate does not run before gameData is set. OnCreate
        // builds PlayData from it and registers it.
        var obj = new SceneObject("Root").Hidden();
        var root = obj.Add<ProjectInstaller>();
        root.soundManager = SoundManager.Create(AssetReferenceAudioClip.Music("title"));
        (root.ads, root.gpgsManager, root.adManager) = (obj.Add<AddressableStore>(), obj.Add<GPGSManager>(), obj.Add<AdManager>());
        root.solWallet = obj.Add<SolWallet>();
        obj.With(new SortingOrderSetter(), new Analyzer()).With(root.soundManager.Object);
        return root;
    }

    protected override void OnCreate()
    {
        // After a sign-out the title scene brings a root of its own. The old one goes, and its account id with it.
        live?.Object.Destroy();
        live = this;
        Object.SurviveSceneChanges();
        playData = new PlayData(gameData);
        ClientWrapper = new ClientWrapper(GameApp.Settings.Net);
        Log.Info("ProjectInstallerAwake");

        // The global container must exist before the registrations, and their order counts:
        // AdManager injects ClientWrapper, so the wrapper is registered before adManager is
        // injected.
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = SimpleInjectContainer.Global;
        SimpleInjectContainer.RegistToGloal(gameData);
        SimpleInjectContainer.RegistToGloal(playData);
        SimpleInjectContainer.InjectAndRegistToGlobal(ClientWrapper);
        SimpleInjectContainer.RegistToGloal(soundManager);
        SimpleInjectContainer.RegistToGloal(ads);
        SimpleInjectContainer.InjectAndRegistToGlobal(new UserStatBuilder());
        SimpleInjectContainer.RegistToGloal(solWallet);
        SimpleInjectContainer.RegistToGloal(gpgsManager);
        SimpleInjectContainer.InjectAndRegistToGlobal(adManager);
        SimpleInjectContainer.RegistToGloal(Get<SortingOrderSetter>());

        subsc.AddUnsub(EventBus.Subscribe<ClientWrapper.ConnectionErrorEvent>(ConnectionErrorHandler));
        // This event belongs to the type and not to an instance, so OnDisable must remove the
        // handler. Otherwise a replaced root would stay referenced and go on playing clicks.
        Selectable.Used += PlayClick;
        StartPushMessaging();
        Device.Current.KeepAwake = true;
    }

    protected override void OnFirstFrame()
    {
        (ClientWrapper.client.gameData, ClientWrapper.client.PlayData) = (gameData, playData);
        InstallSlots();
        subsc.AddUnsub(EventBus.Subscribe<GameClientReplaced>(replaceHandler));
        Runtime.UnhandledError += CurrentDomain_UnhandledException;
        TaskScheduler.UnobservedTaskException += OnWorkerError;
    }

    protected override void OnFrame()
    {
        ClientWrapper.Tick();
        Action? action;
        // TryDequeue leaves null when the queue is empty. The action runs outside the lock, so a
        // slow one does not hold up threads that want to add more. Three queued actions take three
        // frames.
        lock (ActionQueue) ActionQueue.TryDequeue(out action);
        action?.Invoke();
    }

    protected override void OnDisable()
    {
        subsc.UnsubAndClear();
        Selectable.Used -= PlayClick;
        Runtime.UnhandledError -= CurrentDomain_UnhandledException;
        TaskScheduler.UnobservedTaskException -= OnWorkerError;
        ClientWrapper.Dispose();
        // When a new root replaces this one, live may already point to the new root, which must
        // not be cleared.
        if (live == this) live = null;
    }

    /// <summary>
    /// The callbacks sit on the client object, so they are set again whenever GameClientReplaced
    /// announces a new one.
    /// </summary>
    void InstallSlots()
    {
        ClientWrapper.client.ToUserQuestDoneCallback = UserQuestDone;
        ClientWrapper.client.ToUserSendDoneAchievementCallback = AchievementDone;
    }

    void replaceHandler(GameClientReplaced replaced) => InstallSlots();

    void ConnectionErrorHandler(ClientWrapper.ConnectionErrorEvent error)
    {
        // Nothing is retried without an account id to connect with, or while ReconnectBlock is
        // set.
        if (ClientWrapper.UserIdForConnect == "" || playData.ReconnectBlock) return;
        // Cleared before connecting, so that code waiting for the user view, such as
        // AdManager.AfterAd, does not take the old connection's flag for the new one's.
        ClientWrapper.client.GotToUserView = false;
        ClientWrapper.Connect(ClientWrapper.UserIdForConnect);
    }

    /// <summary>
    /// The code is looked up in the table that belongs to the quest's kind. Kinds other than daily
    /// and three-day quests give no notice.
    /// </summary>
    void UserQuestDone(QuestKind kind, byte code)
    {
        if (kind == QuestKind.DailyQuest) NoticeEvent.PublishEvent(gameData.DailyQuest[code].Name, isQuest: true);
        if (kind == QuestKind.Day3Quest) NoticeEvent.PublishEvent(gameData.Day3Quest[code].Name, isQuest: true);
    }

    /// <summary>
    /// Puts the lookup and both events on the queue, so they run in OnFrame. A code that the table
    /// lacks ends without a notice.
    /// </summary>
    void AchievementDone(int code) => Enqueue(() =>
    {
        if (gameData.Achievement.GetOrDefault(code) is not { } achievement) return;
        EventBus.Publish(achievement);
        NoticeEvent.PublishEvent(achievement.GetName(gameData), isQuest: true);
    });

    // The event bus belongs to the main thread, whichever thread the error came from.
    void CurrentDomain_UnhandledException(Exception error) =>
        Enqueue(() => EventBus.Publish(new UnhandledExceptionEventArgs(error, isTerminating: false)));

    /// <summary>
    /// The runtime raises this event away from the main thread, so the error takes the same queued
    /// path as other unhandled ones.
    /// </summary>
    void OnWorkerError(object? sender, UnobservedTaskExceptionEventArgs e) => CurrentDomain_UnhandledException(e.Exception);

    void PlayClick(Selectable control) => soundManager.PlayFx("Click");

    /// <summary>
    /// Uses the same lock as OnFrame, since Queue itself does not allow use from several threads at
    /// once.
    /// </summary>
    void Enqueue(Action action)
    {
        lock (ActionQueue) ActionQueue.Enqueue(action);
    }
}
