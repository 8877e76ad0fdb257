/*
 * Checks how SettingsFile reads the settings and which addresses WebLinks opens. Each test gets a
 * temporary folder of its own, which Dispose deletes, and collects the reader's complaints in a
 * list.
 */
namespace IronSaddle.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly List<string> complaints = [];

    string FilePath => Path.Combine(folder.FullName, SettingsFile.Name);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WhatTheFileLeavesOutKeepsItsDefault()
    {
        // There is no file yet: the defaults apply, and the empty list of complaints at the end
        // covers this read too.
        Assert.False(SettingsFile.Read(folder.FullName, complaints.Add).isTestAds);

        var settings = Read(
            """{ "isTestAds": true, "shareUrl": "https://example.org", "achievementIds": { "a": "b" } }"""
        );

        Assert.Equal(
            (true, "https://example.org", "b"),
            (settings.isTestAds, settings.ShareUrl, settings.AchievementIds["a"])
        );
        Assert.Equal(new Settings().TestBannerID, settings.TestBannerID);
        Assert.Empty(complaints);
    }

    [Theory]
    [InlineData("{\n\"isTestAds\": true\n\"AppID\": \"x\"\n}", "line 3, column 1")]
    [InlineData("{\n\"isTestAds\": \"yes\"\n}", "line 2")]
    [InlineData("{ \"isTestAds\": true, \"shareUrl\": null }", "line 1")]
    [InlineData("null", "line 1")]
    [InlineData("", "line 1")]
    public void AMalformedFileGetsOneLineAndIsLeftAlone(string text, string place)
    {
        // One bad value discards the whole file: the third case sets isTestAds to true and still
        // reads as false.
        Assert.False(Read(text).isTestAds);

        var line = Assert.Single(complaints);
        Assert.Contains(FilePath, line);
        Assert.Contains(place, line);
        Assert.Equal(text, File.ReadAllText(FilePath));
    }

    /// <summary>
    /// With no expected address the link must be refused. An accepted one is opened in normalised
    /// form: trimmed, with a lower-case scheme and spaces escaped.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=d", "https://example.org/a%20b?c=d")]
    [InlineData(" HTTP://example.org", "http://example.org/")]
    [InlineData("")]
    [InlineData("example.org")]
    [InlineData("/usr/bin/reboot")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--flag https://example.org")]
    public void OnlyWebPagesAreOpened(string address, params string[] expected)
    {
        List<string> opened = [];

        new WebLinks(new Log(), opened.Add).Open(address);

        Assert.Equal(expected, opened);
        // CanOpen must agree with what Open does.
        Assert.Equal(expected.Length > 0, WebLinks.CanOpen(address));
    }

    Settings Read(string text)
    {
        File.WriteAllText(FilePath, text);
        return SettingsFile.Read(folder.FullName, complaints.Add);
    }
}
