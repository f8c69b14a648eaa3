/*
 * Exercises the engine's local services through their callbacks: replies from a link, sign-in,
 * stored documents and remote values. Requests that must be answered go through Ask, which runs
 * frames until the reply arrives, and the storage tests then look at what landed in the data
 * folder.
 */
namespace Qelvane.Engine.Tests;

public sealed class LocalServicesTests : EngineTest
{
    [Theory]
    [InlineData(LinkCondition.Working, ReplyStatus.Completed)]
    [InlineData(LinkCondition.Failing, ReplyStatus.Failed)]
    [InlineData(LinkCondition.Stalled, null)]
    public void A_link_answers_after_its_latency_even_while_time_stands_still(LinkCondition condition, ReplyStatus? status)
    {
        Reply? answer = null;
        // With game time stopped, the link can only reach its one second of latency by a clock
        // that ignores the time scale.
        Clock.TimeScale = 0;
        new ServiceLink { Condition = condition, Latency = 1 }.Call(reply => answer = reply);

        // The checks stand on both sides of the latency: 0.9 s is too early, 1.1 s is late enough.
        // A stalled link must still have no answer then, hence the null status.
        Seconds(0.9f);
        Assert.Null(answer);

        Seconds(0.2f);
        Assert.Equal(status, answer?.Status);
    }

    [Fact]
    public void A_user_signs_in_again_after_a_restart_and_no_file_gives_the_credential_away()
    {
        var credential = new EmailCredential("player@example.test", "open sesame");
        var user = Ask<SignInResult>(answered => Services.SignIn.CreateUser(credential, answered)).Value!.User!;
        Restart();

        Assert.False(SignIn(new EmailCredential(credential.Email, "another guess")).Succeeded);
        Assert.Equal(user.UserId, SignIn(credential).Value!.User!.UserId);
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain(credential.Password, File.ReadAllText(file)));
        // GetFiles yields full paths, so this covers file names, and it also needs a data folder
        // whose own path lacks the word.
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain("example", file));

        Reply<SignInResult> SignIn(EmailCredential with) =>
            Ask<SignInResult>(answered => Services.SignIn.SignInWithCredential(with, answered));
    }

    [Fact]
    public void A_document_stays_in_the_data_folder_whatever_its_id()
    {
        Services.Documents.Write("..", "../escape", new Dictionary<string, object?> { ["money"] = 5 }, _ => { });

        var read = Ask<Dictionary<string, object?>?>(answered => Services.Documents.Read("..", "../escape", answered));

        // The number is written as an int and expected back as a long.
        Assert.Equal(5L, read.Value!["money"]);
        Assert.Single(Directory.GetFiles(Folder, "*document*"));
    }

    [Fact]
    public void Remote_values_come_from_the_file_and_unreadable_ones_keep_their_defaults()
    {
        // "on" replaces its default of false, while "minutes" is text where a number is wanted, so
        // 60 must stand.
        File.WriteAllText(Path.Combine(Folder, LocalRemoteValues.FileName), """{ "on": true, "minutes": "soon" }""");
        Services.RemoteValues.SetDefaults(new Dictionary<string, object> { ["on"] = false, ["minutes"] = 60d }, _ => { });
        Services.RemoteValues.FetchAndActivate(_ => { });
        Frames(2);

        Assert.Equal((true, 60d), (Services.RemoteValues.GetBool("on"), Services.RemoteValues.GetDouble("minutes")));
    }

    /// <summary>
    /// Turns a callback request into a return value, so a request that is never answered ends in
    /// Until and not in a null result.
    /// </summary>
    private Reply<T> Ask<T>(Action<Action<Reply<T>>> request)
    {
        Reply<T>? answer = null;
        request(reply => answer = reply);
        Until(() => answer != null);
        return answer!;
    }
}
