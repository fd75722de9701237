namespace Pelko.Tests;

public sealed class SealedPreferenceTests : HostedTest
{
    [Fact]
    public void The_account_key_and_id_are_kept_sealed_and_read_back_as_they_were()
    {
        string key = PelkoAccount.Key;
        PelkoAccount.UserObjectId = "user-42";

        Assert.Matches("^[0-9a-f]{12}$", key);
        Assert.All(new[] { PelkoAccount.PREF_KEY, PelkoAccount.PREF_USROBJID }, name => Assert.StartsWith("sealed:", Machine.Preferences.GetString(name, ""), StringComparison.Ordinal));
        Assert.DoesNotContain(key, Machine.Preferences.GetString(PelkoAccount.PREF_KEY, ""), StringComparison.Ordinal);
        Assert.Equal((key, "user-42"), (PelkoAccount.Key, SealedPreference.Get(PelkoAccount.PREF_USROBJID)));
    }

    [Fact]
    public void A_plain_value_of_an_older_version_reads_as_it_stands_and_is_sealed_and_a_value_without_its_key_reads_as_none()
    {
        Machine.Preferences.SetString(PelkoAccount.PREF_KEY, "0123456789ab");

        Assert.Equal("0123456789ab", PelkoAccount.Key);
        Assert.StartsWith("sealed:", Machine.Preferences.GetString(PelkoAccount.PREF_KEY, ""), StringComparison.Ordinal);
        Assert.Equal("0123456789ab", PelkoAccount.Key);

        Storage.Delete(Storage.MEDIA_DATAFOLDER, "preferences.key");
        Assert.Equal("", SealedPreference.Get(PelkoAccount.PREF_KEY));
        Assert.NotEqual("0123456789ab", PelkoAccount.Key);
    }
}
