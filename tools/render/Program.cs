/*
 * Renders each gallery view whose name matches a pattern to its own PNG, and prints the path with
 * any layout faults found. Faults are reported as text and do not change the exit code.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Mirovale.Harness;

var views = new Argument<string>("views") { Description = $"A regular expression over: {string.Join(", ", Gallery.Names)}" };
var output = new Option<string>("--out") { Description = "Their folder.", DefaultValueFactory = _ => "artifacts/views" };
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };

var command = new RootCommand("Renders screens and dialogs to PNG files.") { views, output, language, width, height };
command.SetAction(given =>
{
    var folder = Directory.CreateDirectory(given.GetRequiredValue(output)).FullName;
    // The pattern may match anywhere in a name, whatever the case; ^ and $ restrict it to whole
    // names.
    foreach (var name in Gallery.Names.Where(name => Regex.IsMatch(name, given.GetRequiredValue(views), RegexOptions.IgnoreCase)))
    {
        // Each view gets a new game, disposed before the next, and its size is set before the view
        // is shown.
        using var game = new TestGame(language: given.GetRequiredValue(language));
        game.Resize(given.GetValue(width), given.GetValue(height));
        var picture = Path.Combine(folder, name + ".png");
        Gallery.Show(name, game);
        game.Screenshot(picture);
        // The path comes first, and each fault follows on its own line, indented by two spaces.
        Console.WriteLine(string.Join("\n  ", LayoutCheck.Faults(game).Prepend(picture)));
    }
});
return command.Parse(args).Invoke();
