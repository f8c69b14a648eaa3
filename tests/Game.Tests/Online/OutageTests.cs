/*
 * Breaks the local services on purpose and checks that the failure reaches the caller or the log.
 * The tests set a link's condition just before the call under test, then let time or frames pass
 * so that the answer, or the lack of one, can arrive.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class OutageTests : GameTest
{
    [Fact]
    public void A_ping_that_is_never_answered_fails_even_while_the_game_is_paused()
    {
        var manager = Spawn(root =>
            root.Add(
                new ConnectionManager
                {
                    mainTutorial = new() { Name = "Main" },
                    pingTimeout = 2,
                }
            )
        );
        var failures = 0;
        ConnectionManager.OnConnectionFail += () => failures++;
        Services.Local.Reachability.Link.Condition = LinkCondition.Stalled;
        // With scaled time stopped, the two-second timeout can only run out within the three
        // seconds below if it counts unscaled time.
        Clock.TimeScale = 0;

        manager.CheckConnection();
        Assert.True(ConnectionManager.HasStartedPing);
        Seconds(3);

        Assert.Equal((1, false), (failures, ConnectionManager.HasStartedPing));
    }

    [Fact]
    public void A_document_that_cannot_be_written_is_reported_as_a_failure()
    {
        var database = new FirestoreDatabase { printLogs = true };
        // Starts as null so that a callback that did not run is not mistaken for a reported
        // failure.
        bool? succeeded = null;
        Services.Local.Documents.Link.Condition = LinkCondition.Failing;

        database.SaveToUserData("ana", [], forceGetInstance: true, outcome => succeeded = outcome);
        Frames(3);

        Assert.Contains(Logged, entry => entry.Message.Contains("Could not write the ana document"));
        Assert.False(succeeded);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("Added data"));
    }

    [Theory]
    [InlineData(LinkCondition.Working, true)]
    [InlineData(LinkCondition.Failing, false)]
    public void Deleting_the_cloud_save_is_confirmed_only_when_it_worked(LinkCondition link, bool isConfirmed)
    {
        // Sign-in completes before the documents link is set, so the failing case hits the
        // deletion itself.
        Services.SignIn.SignInAnonymously(_ => { });
        Frames(3);
        Services.Local.Documents.Link.Condition = link;

        FirebaseLoginUI.DeleteUserSave();
        Frames(3);

        Assert.Equal(isConfirmed, Logged.Exists(entry => entry.Message.Contains("Sucessfully deleted")));
        if (!isConfirmed)
            ExpectError("Could not delete user data");
    }
}
