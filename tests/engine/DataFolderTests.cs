namespace Starvane.Tests;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/", "log.txt", "/log.txt")]
    [InlineData("/", "services/storage/a", "/services/storage/a")]
    [InlineData("/tmp/data/", "log.txt", "/tmp/data/log.txt")]
    [InlineData("/tmp/data", "../data2/log.txt", null)]
    [InlineData("/tmp/data", "", null)]
    [InlineData("/", "", null)]
    public void A_name_is_taken_inside_the_folder_and_never_outside_it_even_at_the_root(string folder, string name, string? path)
    {
        var data = new DataFolder(folder);
        if (path == null) Assert.Throws<ArgumentException>(() => data.PathOf(name));
        else Assert.Equal(path, data.PathOf(name));
    }
}
