/*
 * Plays the referral window in a started game. The player's own code reaches the clipboard bare
 * through Copy and inside a sentence through Share. A typed code goes out only when it parses as a
 * number, and the code of a listed lord swaps the entry pane for the cancel pane until Cancel
 * swaps it back.
 */
using QuorinUProtocols;
using Tarvold.Sandbox;

namespace Tarvold.Journeys;

public sealed class ReferralJourneys
{
    [Fact]
    public void The_own_code_is_copied_and_a_typed_code_is_sent_only_when_it_is_a_number() =>
        Game.Play(StartingCity.Developed, game =>
        {
            RequestChat.Reference();
            var invite = game.Shown<InviteMenu>();
            var uid = User.me.uf!.u;
            game.AssertShows($"{uid}");
            Assert.False(invite.cancelCode.IsShown);

            game.Tap(game.Named(Words.Copy));
            Assert.Equal($"{uid}", Stage.Current.Desktop.Clipboard);
            game.Tap(game.Named(Words.Share));
            Assert.Contains($"referral code {uid} in the game", Stage.Current.Desktop.Clipboard);

            game.Fill(invite.inpRef, "12a");
            game.Tap("Send");
            Assert.Empty(game.Sent(MessageCode.ReferenceSet));
            // The spaces around 42 are dropped and the code goes out as the number 42, while 12a
            // above sent nothing.
            game.Fill(invite.inpRef, " 42 ");
            game.Tap("Send");
            game.AssertSent("""4256~>{"u":42}<~""");
            game.WaitUntil(() => game.Shows("not possible") || game.Sent().Count > 0);

            var friend = Chats.Lords[0];
            game.Wait(seconds: 1);
            game.Fill(invite.inpRef, $"{friend.Id}");
            game.Tap("Send");
            game.WaitUntil(() => invite.cancelCode.IsShown);
            game.AssertShows(friend.Name);
            Assert.False(invite.enterCode.IsShown);

            game.Tap("Cancel");
            game.AssertSent("""4258~>{}<~""");
            game.WaitUntil(() => invite.enterCode.IsShown);
        });
}
