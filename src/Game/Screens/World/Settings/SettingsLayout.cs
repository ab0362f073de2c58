/*
 * Builds the settings window out of two panels, sound and account, and ties its controls to a
 * UI_Setting. That object exists before the controls do, because they take its methods as handlers
 * and put themselves into its fields.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class SettingsLayout
{
    public static SceneObject Build()
    {
        var screen = new UI_Setting();
        // The reference for linking an account is to the whole row, so hiding it removes the note
        // along with the button. A replaced record runs OnActive, which decides again whether that
        // row shows.
        return Window("MenuSettings", Theme.WideDialog,
                Panel(
                    Heading("SettingsSound"),
                    Line("icons/music", "SettingsMusic", Slider(screen.BgmValueChanged).Width(360).Ref(out screen.bgmVolume)),
                    Line("icons/sound", "SettingsEffects", Slider(screen.FxcvalueChanged).Width(360).Ref(out screen.fxVolume))),
                Panel(
                    Heading("SettingsAccount"),
                    Line("icons/games", "SettingsLinkNote", Button("SettingsLink", screen.AddGoogleLoginWay).Width(144))
                        .Ref(out screen.addGoogleLoginWayBtn),
                    Line("icons/people", "SettingsCommunityNote", Button("SettingsCommunity", screen.OpenCafe).Width(144)),
                    Line("icons/logout", "SettingsLogoutNote", Button("SettingsLogout", screen.Logout).Danger().Width(144))))
            .With(screen, new RecordWatcher { onReplaced = screen.OnActive });
    }

    static SceneObject Line(string icon, string key, SceneObject control) => Row(Icon(icon, 36), Label(key).Fill(), control).Gap(12);
}
