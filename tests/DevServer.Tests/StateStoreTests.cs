/*
 * Checks that the state store writes just the rows that changed and that a reopened store reads
 * them back. One test sends requests to a running server and compares the store's row counter
 * around each of them. The other drives a store alone in its own temporary folder, closes it and
 * opens a second one there, so its last asserts see only what reached the disk.
 */
using DevServer.Hosting;
using DevServer.State;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class StateStoreTests
{
    [Fact]
    public async Task EachRequest_WritesOnlyTheRowsItChanged()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "rows");
        var store = s.Host.Context.Store;

        // Counts the rows of one awaited request as a difference, which leaves out the rows
        // written by start-up and sign-up.
        async Task<int> Written(Func<Task> request)
        {
            var before = store.RowsWritten;
            await request();
            return store.RowsWritten - before;
        }

        Assert.Equal(0, await Written(() => GameAsync(s, cookie, "/getter/data/item")));
        Assert.Equal(1, await Written(() => GameAsync(s, cookie, "/role/select/", null, ("uid", roleId))));
        Assert.Equal(1, await Written(() => GuestLoginAsync(s, "rows-newcomer")));
        // The first login of this guest stored one row; the second finds it and changes nothing.
        Assert.Equal(0, await Written(() => GuestLoginAsync(s, "rows-newcomer")));
    }

    [Fact]
    public void ARecordChangedByItsHolderAfterACommit_IsWrittenByTheNextSave()
    {
        var dir = Path.Combine(Path.GetTempPath(), "devserver-store-" + Guid.NewGuid().ToString("N"));
        try
        {
            var log = new ServerLog(_ => { });
            PlayerRecord held;
            using (var store = new StateStore(dir, log))
            {
                held = new PlayerRecord { role = { _id = "r1", guid = "g1", sid = 1, name = "Held" } };
                store.State.players["r1"] = held;
                store.Commit();
                // A holder outside any request (a match, a timer) changes it later and saves.
                held.role.gb = 77;
                // Nothing tells the store that gb changed, so Save has to find the difference
                // itself.
                Assert.True(store.Save());
                Assert.Same(held, store.State.FindPlayer("g1", 1));
                store.State.accounts["a1"] = new AccountRecord { guid = "a1", guestKey = "k1" };
                store.Commit();
                Assert.True(store.State.accounts.Remove("a1"));
                // The guest-key lookup has to forget the account at the removal, before the
                // commit.
                Assert.Null(store.State.FindAccountByGuestKey("k1"));
                store.Commit();
            }
            using (var again = new StateStore(dir, log))
            {
                Assert.Equal(77, again.State.players["r1"].role.gb);
                Assert.Null(again.State.FindAccountByGuestKey("k1"));
                Assert.Equal(0, again.State.accounts.Count);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
