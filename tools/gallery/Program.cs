/*
 * Takes each chosen shot in both orientations and saves the pictures as PNG files in the folder
 * that the first argument names. The rest of the arguments are read as pairs, and a bad command
 * line prints the usage and returns 2. Pictures are taken in parallel, each from a game of its
 * own; a harness failure costs that one picture and makes the result 1, while layout faults are
 * only printed.
 */
using Starvane.Gallery;

const string Usage = "usage: gallery DIR [--language NAME] [--size WxH] [--only PREFIX]";

var options = args.Skip(1).Chunk(2).ToLookup(pair => pair[0], pair => pair[^1]);
var language = options["--language"].LastOrDefault(Localization.Fallback);
// Sorted, so 1280x720 and 720x1280 both give 720, 1280; a side that is no number becomes 0 and is
// turned down below.
var sides = options["--size"].LastOrDefault("720x1280").Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).Order().ToArray();
var known = options.All(option => option.Key is "--language" or "--size" or "--only") && GameApp.Languages.Contains(language);
// A folder and whole pairs make an odd count, so an empty command line stops here before args[0]
// is read.
if (args.Length % 2 == 0 || args[0].StartsWith('-') || !known || sides is not [> 0, _])
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var folder = Directory.CreateDirectory(args[0]).FullName;
var pictures =
    from shot in Shot.All
    where shot.Name.StartsWith(options["--only"].LastOrDefault(""), StringComparison.Ordinal)
    from landscape in (bool[])[false, true]
    let size = landscape ? new Vector2(sides[1], sides[0]) : new(sides[0], sides[1])
    select (shot, Name: $"{shot.Name}-{(landscape ? "landscape" : "portrait")}.png", Size: size);

var failed = false;
Parallel.ForEach(pictures, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, picture =>
{
    try
    {
        using var game = picture.shot.Take(picture.Size, language);
        game.SavePicture(Path.Combine(folder, picture.Name));
        Console.WriteLine(string.Join("\n  ", game.LayoutFaults().Prepend(picture.Name)));
    }
    catch (HarnessException failure)
    {
        Console.Error.WriteLine($"{picture.Name}: {failure.Message}");
        failed = true;
    }
});
return failed ? 1 : 0;
