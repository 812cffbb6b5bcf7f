/*
 * Checks that Log.Address drops the user part, the query and the fragment of an address, while an
 * @ inside the path stays and an address without a scheme is cut at its question mark too.
 */
namespace Critterfold.Engine.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData("https://api.test/v1/ip?ak=K&coor=x", "https://api.test/v1/ip")]
    [InlineData("https://api.test/cb#access_token=K", "https://api.test/cb")]
    [InlineData("https://me:K@api.test:8080/a", "https://api.test:8080/a")]
    [InlineData("https://api.test/a@b/c", "https://api.test/a@b/c")]
    [InlineData("api.test/a?K", "api.test/a")]
    [InlineData("", "")]
    public void An_address_is_logged_without_what_may_carry_a_key(string url, string logged) =>
        Assert.Equal(logged, Log.Address(url));
}
