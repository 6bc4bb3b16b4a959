/*
 * Maps a lower-cased user name or address to an account id through small entries in the store. A
 * lookup reads the entry, then the account it names. The setters change entry and account together
 * but do not check that the key is free, so callers look it up first.
 */
namespace Toranza.LocalServer.Accounts;

/// <summary>Finds accounts by user name or address, in any letter case.</summary>
internal static class AccountIndex
{
    public static Account? FindByUsername(this Store store, string username) => Find(store, UsernameKey(username));

    public static Account? FindByEmail(this Store store, string email) => Find(store, EmailKey(email));

    /// <summary>
    /// Deletes no old entry, because a guest's generated name was never indexed and only a guest
    /// may register.
    /// </summary>
    public static void SetUsername(this Store store, Account account, string username)
    {
        store.Put(UsernameKey(username), new Entry(account.Id));
        account.Username = username;
    }

    public static void SetEmail(this Store store, Account account, string email)
    {
        // Deleted before the put, so that a change of letter case alone does not lose the entry.
        if (account.Email is not null)
            store.Delete<Entry>(EmailKey(account.Email));

        store.Put(EmailKey(email), new Entry(account.Id));
        account.Email = email;
    }

    private static Account? Find(Store store, string key) =>
        store.Find<Entry>(key) is { } entry ? store.Find<Account>(entry.AccountId) : null;

    private static string UsernameKey(string username) => $"name:{username.ToLowerInvariant()}";

    private static string EmailKey(string email) => $"email:{email.ToLowerInvariant()}";

    [Document("account-index")]
    private sealed record Entry(string AccountId);
}
