/*
 * Checks that SettingsLoader lays a JSON file and then the environment over the shipped settings,
 * and that a bad file is refused without its values showing in the message. Each test case writes
 * its own temporary file and loads it.
 */
using Starvane.Local;

namespace Starvane.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_file_and_the_environment_are_laid_over_the_shipped_settings()
    {
        File.WriteAllText(file, """{"Renderer": "software", "AD_Banner_Pos": 0, "SRV_ClientKey": "file", "SRV_ClientSecret": "file"}""");

        // The lookup answers for one name and gives null for others, which leaves the file's value
        // standing: the key stays "file" while the secret becomes "environment".
        var settings = SettingsLoader.Load(file, name => name == "SRV_ClientSecret" ? "environment" : null);

        Assert.Equal((RendererChoice.Software, BannerPos.Top), (settings.Renderer, settings.AD_Banner_Pos));
        Assert.Equal(("file", "environment"), (settings.SRV_ClientKey, settings.SRV_ClientSecret));
        // The file does not name this list, so the shipped one must come through.
        Assert.Single(settings.AD_ID_AOS_Reward);
    }

    [Theory]
    [InlineData("""{"SRV_ClientSecret": hunter2}""", "not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"Plat\ud800": "ios"}""", "unknown key")]
    [InlineData("""{"Platform": "hunter2"}""", "android, ios, other")]
    [InlineData("""{"Renderer": 7}""", "auto, gl, software")]
    [InlineData("""{"UseLocalPush": "hunter2"}""", "true or false")]
    [InlineData("""{"Account": null}""", "a text")]
    [InlineData("""{"AD_ID_AOS_Reward": [null]}""", "a list of texts")]
    [InlineData("""{"Default_Remote_Config": [{"key": "hunter2"}]}""", "a list of objects")]
    [InlineData("""{"PackageName": ""}""", "must not be empty")]
    [InlineData("""{"AttributionDevKey": ""}""", "must not be empty")]
    public void A_bad_file_is_refused_in_one_line_that_shows_no_value(string json, string reason)
    {
        File.WriteAllText(file, json);

        string message = Assert.Throws<SettingsException>(() => SettingsLoader.Load(file)).Message;

        Assert.Contains(reason, message);
        // Several rows hold "hunter2" as a value, so a message that quoted its input would fail
        // here.
        Assert.DoesNotContain("hunter2", message);
        Assert.DoesNotContain('\n', message);
    }
}
