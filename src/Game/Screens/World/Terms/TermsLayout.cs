/*
 * Builds the terms window around a UI_TermOfService that the caller supplies. Ticking either box
 * makes it work out canStart again, which the start button follows, while the button to agree to
 * all needs no ticks because it sets both itself.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class TermsLayout
{
    public static SceneObject Build(UI_TermOfService screen) =>
        Window("TermsTitle", Theme.Dialog with { X = 560 },
                Label("TermsIntro"),
                Card(Checkbox("AgreeTerms", _ => screen.CheckCanStart()).Ref(out screen.tosToggle).Fill(),
                    Button("ViewDetail", screen.OpenDetailTermOfService).Compact()),
                Card(Checkbox("AgreePrivacy", _ => screen.CheckCanStart()).Ref(out screen.ppToggle).Fill(),
                    Button("ViewDetail", screen.OpenDetailPrivacyPolicy).Compact()),
                Actions(Button("TermsStart", screen.Confirm).EnabledIf(() => screen.canStart), Button("AgreeAll", screen.AllStart).Primary()))
            .OnClose(null).With(screen);
}
