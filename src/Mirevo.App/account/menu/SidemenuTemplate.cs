/*
 * Lays out the side menu beside a scrim and binds its rows to methods of the screen, except for
 * the invitation, which has a component of its own. The builder gets the screen instance, so a tap
 * runs directly on the menu that is shown. Scrim and close button both lead to the screen's Close.
 */
namespace Mirevo.Account;

/// <summary>How the side menu looks.</summary>
static class SidemenuTemplate
{
    public static Template<SidemenuScreen> Create() =>
        Kit.Screen<SidemenuScreen>(
            menu =>
            {
                // Made inside the builder, so that each menu built has its own. The same instance
                // must serve the row's action and the With call below, or the tapped invitation
                // would not be the one attached to the menu.
                var invitation = new InviteFriends();
                return
                [
                    Kit.Scrim(menu.Close),
                    Kit.SideMenu(
                            Kit.Row(Kit.Wordmark(80), Kit.Spacer(), Kit.CloseButton(menu.Close)),
                            Kit.Spacer(Space.Tiny),
                            Kit.MenuRow("settings_title", Icon.Fill("pencil-simple"), menu.ShowEditAccount),
                            Kit.MenuRow("invite_friends", Icon.Fill("user-plus"), invitation.Invite),
                            Kit.MenuRow("menu_contact", Icon.Fill("lifebuoy"), menu.ContatoURL),
                            Kit.MenuRow("menu_email", Icon.Fill("envelope-simple"), menu.ContatoEmail),
                            Kit.MenuRow("menu_privacy", Icon.Fill("shield-check"), menu.BotaoPolicyURL),
                            Kit.MenuRow("menu_terms", Icon.Fill("file-text"), menu.BotaoTermsURL),
                            Kit.Divider(),
                            Kit.MenuRow("menu_logout", Icon.Bold("sign-out"), menu.AskToLogOut),
                            Kit.MenuRow("menu_delete", Icon.Fill("trash"), menu.BotaoDeleteAccount, isDangerous: true)
                        )
                        .With(invitation),
                ];
            },
            Depth.SideMenu,
            Motion.QuickFade
        );
}
