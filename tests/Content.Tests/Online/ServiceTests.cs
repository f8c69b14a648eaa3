namespace Qelvane.Kestomart.Tests;

public sealed class ServiceTests : ContentTest
{
    private string SaveFile => Path.Combine(Folder, "SaveGame.json");

    [Theory]
    [InlineData(LinkCondition.Failing)]
    [InlineData(LinkCondition.Stalled)]
    public void The_game_can_be_played_while_no_service_works(LinkCondition condition)
    {
        Launch(WithLinks(links => links.Links, condition));
        UntilPlaying();

        Assert.True(Clock.UnscaledTime <= 20, $"Play began after {Clock.UnscaledTime:0.0} real seconds, for at most 20");
        Assert.Null(UiEvents.FrontModal);
        Assert.False(Placements.Suitcase.IsAvailableOnSDK);
    }

    [Fact]
    public void A_remote_value_chooses_the_economy()
    {
        // In this raw string, doubled braces insert the key and single braces belong to the JSON.
        File.WriteAllText(Path.Combine(Folder, LocalRemoteValues.FileName), $$"""{ "{{RemoteSettings.HardKey}}": true }""");
        Play();
        var hard = MapManager.MarketsCost!.GetValue(1);

        File.Delete(Path.Combine(Folder, LocalRemoteValues.FileName));
        Play();

        Assert.True(hard > MapManager.MarketsCost!.GetValue(1));
    }

    [Fact]
    public void A_newer_backup_replaces_the_local_save_and_an_older_one_never_does()
    {
        Play();
        BuyTickets();
        // Now the local save is ahead: it has four tickets while the backup has five. The four
        // must survive a restart during which the backup cannot be reached.
        Wallet.Tickets.Spend(1);
        Services.Local.Accounts.Link.Condition = LinkCondition.Stalled;
        Restart();
        UntilPlaying();
        Assert.Equal(4, Wallet.Tickets.CurrentValue);

        File.Delete(SaveFile);
        Play();

        // With the local save gone, the five can only have come from the backup.
        Assert.Equal(5, Wallet.Tickets.CurrentValue);
    }

    [Fact]
    public void Nothing_is_sent_over_a_backup_that_could_not_be_read()
    {
        Play();
        BuyTickets();
        File.Delete(SaveFile);
        Launch(WithLinks(links => [links.Accounts.Link], LinkCondition.Stalled));
        UntilPlaying();

        // The link works again and the login goes through, but this session began without reading
        // the backup. Saving now would replace five tickets with a new game, so SaveToBackup has
        // to refuse.
        Services.Local.Accounts.Link.Condition = LinkCondition.Working;
        Services.Accounts.LoginWithDevice(Services.Accounts.DeviceId, createAccount: false, _ => { });
        Frames(2);
        Assert.False(Saves.SaveToBackup());

        File.Delete(SaveFile);
        Play();
        Assert.Equal(5, Wallet.Tickets.CurrentValue);
    }

    [Fact]
    public void A_purchase_is_reported_and_its_secrets_stay_out_of_the_log()
    {
        Play();
        StoreProduct? bought = null;
        // Subscribed before the purchase, since the assertions need the product that this event
        // hands over.
        IapManager.OnPurchaseCompleted += product => bought = product;

        BuyTickets();

        Assert.Contains(Services.Local.Analytics.Records, record => record.Fields.Any(field => Equals(field.Value, bought!.Id)));
        Assert.DoesNotContain(Logged, entry => entry.ToString().Contains(bought!.Receipt));
        Assert.DoesNotContain(Logged, entry => entry.ToString().Contains(Services.Accounts.DeviceId));
    }

    private static GameDefinition WithLinks(Func<LocalServices, IEnumerable<ServiceLink>> links, LinkCondition condition)
    {
        var game = TovrasGame.Definition;
        // Combined delegates run in order, so the links are spoilt before the game's own launch
        // steps use them. The with expression makes a copy and leaves the shared definition as it
        // is.
        return game with { OnLaunch = SpoilLinks + game.OnLaunch };

        void SpoilLinks() => links(Services.Local).ToList().ForEach(link => link.Condition = condition);
    }

    private void UntilPlaying()
    {
        Until(() => PlayerManager.InstanceIsValid && !Scenes.IsLoading);
        Seconds(1);
        Host.Input.Tap(Key.Space);
        Until(() => StateMachineAnchor.IsActive<ResumeState>());
    }

    private void BuyTickets()
    {
        var tickets = Wallet.Tickets.CurrentValue;
        var button = Scenes.FindAll<IapButton>(includeInactive: true).Find(button => button.productId == Packs.Catalogue[0].Id)!;
        Scenes.Find<UIStoreScreen>(includeInactive: true)!.Show();
        Frames(2);
        button.Purchase();
        // The local store completes a purchase only when it is confirmed.
        Services.Local.Purchases.Confirm();
        Seconds(3);
        Assert.Equal(tickets + 5, Wallet.Tickets.CurrentValue);
        // No backup may still be waiting, or a test that deletes the local save next would lose
        // the tickets.
        Assert.False(BackupSaveManager.HasToBackupSave);
    }
}
