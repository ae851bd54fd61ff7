/*
 * Builds the gallery pages of the mail window and of sharing into a chat. The report pages write a
 * mail by hand in the protocol's packed text, and Show opens the right folder and pushes the mail
 * into it. Battle makes the mail that three battle pages share, and ViewAll scrolls to its units
 * and can unfold them. The two share pages don't use Show: they wait for the game themselves and
 * then call SelectChat.
 */
using I;
using Tarvold.Engine;
using Tarvold.Protocol;
using _MessageDetails = QuorinUProtocols._MessageDetails;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Gallery;

/// <summary>The blocks of reports and letters in the mail window, the support form, and sharing into a chat.</summary>
sealed class ReportScreens : IAlbum
{
    /// <summary>
    /// Parts the fields of a packed text, as in 1&lt;~&gt;LN103|Viper&lt;~&gt;638775000000000000,
    /// which has three. Within a field, semicolons and number signs part the smaller values.
    /// </summary>
    const string Field = "<~>";
    /// <summary>
    /// One side of a battle in nine parts split by semicolons, with the name second. The parts go
    /// by position: Viper below leaves the fifth empty but keeps its semicolon, so that the later
    /// ones stay in place.
    /// </summary>
    const string Ironside = "3;Ironside;7;12;IW;801;12;104300352;638775000000000000";
    const string Viper = "9;Viper;42;-1;;803;9;104360348;638775001800000000";

    static readonly GameStart developed = new(StartingCity.Developed);

    /// <summary>
    /// The mails written here list as many texts as modules, in the same order, so a module that is
    /// added or moved needs its text treated likewise.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Page.Screen("report-battle", game =>
        {
            Show(game, msgType.battle, Battle());
            ViewAll(game, open: false);
        }),
        Page.Screen("report-battle-open", game =>
        {
            Show(game, msgType.battle, Battle());
            ViewAll(game, open: true);
        }),
        Page.Screen("report-battle-rally", game =>
        {
            // The two strings become extra fields at the end of the battle text, one for each
            // side's rally.
            Show(game, msgType.battle, Battle(
                "0;7;7;3;Ironside#100;1600;240;120;1240#108;60;18;6;36", "1;42;7;9;Viper#100;800;120;60;620"));
            ViewAll(game, open: true);
            // The button lies further down than the units, so a second scroll follows. First
            // throws if no such node is shown, which stops the page instead of giving a wrong
            // picture.
            game.ScrollTo(game.AllShown<Node>().First(node => node.Name == "rallyDetailBtn"));
        }),
        Page.Screen("report-droids", game => Show(game, msgType.battle, new()
        {
            d = 48214,
            m = [msgModule.title, msgModule.battle],
            t =
            [
                $"1{Field}LN104|npc{Field}638775000000000000",
                string.Join(Field, Ironside, "0;npc;0;-1;;0;1;104360348;638775001800000000",
                    "100;900;300;200;400#106;80;20;20;40", "108;60;10;10;40#111;40;30;0;10#112;6;2;2;2", "48213;104360348",
                    "0"),
            ],
        }, then: () => ViewAll(game, open: false))),
        Page.Screen("report-spy", game => Show(game, msgType.spy, new()
        {
            m = [msgModule.title, msgModule.user_foragent, msgModule.building, msgModule.building],
            t =
            [
                $"2{Field}LN109|Viper{Field}638775000000000000",
                string.Join(Field, 9, "Viper", 42, 5, "VX", 104360348, 803, 14, "1;210;2;0#2;215;1;1#3;204;4;2"),
                "903;9;h16;9", "900;6;h16;6",
            ],
        })),
        Page.Screen("report-letter", game =>
        {
            Show(game, msgType.player, new()
            {
                m = [msgModule.dmTitle, msgModule.text],
                t =
                [
                    string.Join(Field, "638775000000000000;9;Viper;42", "3;Ironside;7", "5;Cinder;43", "6;Halvard;44",
                        "7;Rook77;45", "8;Moss;46", "2;Tallow;47", ""),
                    "Meet at the ridge tonight. Bring the tanks and the drones.",
                ],
            });
            // The node bears the name of the method, so nameof makes a rename of OpenTips carry
            // over to this search.
            game.Tap(game.Named(nameof(MdmTitle.OpenTips)));
        }),
        Page.Screen("report-alliance-shared", game => Show(game, msgType.log, new()
        {
            m = [msgModule.alliance_foragent, msgModule.sharedBattleReport, msgModule.sharedAgentReport],
            t =
            [
                string.Join(Field, "3|5|2|7", "Iron Wolves", "", "IW", 104300352, "9;Viper;42"),
                $"1001{Field}Ironside{Field}Viper", $"1002{Field}Ironside{Field}Cinder",
            ],
        })),
        Page.Screen("report-support-form", game =>
        {
            Show(game, msgType.player, new()
            {
                u = MSupForm.ToFillIn,
                d = 12,
                m = [msgModule.support_form_read],
                t = [string.Join(Field, "3;Ironside;7;12;IW;638775000000000000", "2;h565;World;Alliance;Private", "0;h567", "1;c23", "")],
            });
            // Picks one of the choices listed in the form's text above, and does so before the
            // form is sent.
            game.Tap("Alliance");
            // Calls the form's own method and so needs no button in view.
            game.Shown<MSupForm>().SendForm();
            game.Wait(0.5);
        }),
        Page.Screen("share-cell", developed, game =>
        {
            // Nothing else waits for the game on this page, as it doesn't go through Show.
            game.WaitUntilPlayable();
            game.Wait(1);
            SelectChat.ShareCell(200120034, "Base #3");
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectChat));
            game.Wait(0.5);
        }),
        Page.Screen("share-report", developed, game =>
        {
            game.WaitUntilPlayable();
            game.Wait(1);
            // Shares report 1001 as a battle report, since isSpy is false.
            SelectChat.ShareReport(1001, isSpy: false, "");
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectChat));
            game.Wait(0.5);
        }),
    ];

    /// <summary>
    /// Makes a battle between Ironside and Viper. The rallies are spread after the closing "0" of
    /// the second text: with none that text ends there, with two it gains two fields. The last text
    /// spells out the separator itself, so a change of Field has to be made there as well.
    /// </summary>
    static _MessageDetails Battle(params string[] rallies) => new()
    {
        d = 48213,
        m = [msgModule.title, msgModule.battle, msgModule.battlebonus],
        t =
        [
            $"1{Field}LN103|Viper{Field}638775000000000000",
            string.Join(Field, [Ironside, Viper, "100;2400;310;120;1970#102;600;80;45;475#108;120;11;3;106",
                "100;1800;420;380;1000#104;300;60;40;200#113;12;4;2;6", "48213;104360348", "0", .. rallies]),
            "7#224;12;251;8;<~>42#222;15;223;10",
        ],
    };

    /// <summary>Brings the units of a battle report into view, and opens the report to every figure.</summary>
    static void ViewAll(Game game, bool open)
    {
        // Needs a battle report already on show, as First throws when there is no viewAll node.
        var button = game.AllShown<Node>().First(node => node.Name == "viewAll");
        game.ScrollTo(button);
        // The scroll comes before the tap so that the button is in view, and the pause after it
        // covers both cases.
        if (open)
            game.Tap(button);
        game.Wait(0.5);
    }

    /// <summary>Opens a folder of the mail window, and then shows a mail in it.</summary>
    static void Show(Game game, msgType folder, _MessageDetails mail, Action? then = null)
    {
        // The order matters: the game must be playable before a folder is asked for, and the
        // folder must be open before the mail is pushed into it.
        game.WaitUntilPlayable();
        Messages.RequestMessage(folder);
        // The window may be active with another folder, so the wait also checks that the store's
        // last type is the one asked for.
        game.WaitUntil(() => Window.IsActive<Messages>(out _) && MailStore.Current.lastType == folder);
        game.Wait(1);
        // Battle, spy and log mails come from the game server, and others, such as the player
        // letters here, from the Quorin server. The mail must be pushed under the right name for
        // its folder.
        game.Push(mail, folder is msgType.battle or msgType.spy or msgType.log ? ServerNames.Game : ServerNames.Quorin);
        game.Wait(1);
        // Runs last, when the mail has had a second to be laid out. Without a follow-up nothing
        // happens.
        then?.Invoke();
    }
}
