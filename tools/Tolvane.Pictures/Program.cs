/*
 * Parses picture names and an output folder, then draws the chosen pictures one by one, in the
 * gallery's order and not that of the command line. A name that the gallery lacks is rejected
 * while parsing, before any picture is drawn.
 */
using System.CommandLine;
using Tolvane.Pictures;

var names = new Argument<string[]>("names") { Description = "The pictures to draw; all of them when none is named." };
names.AcceptOnlyFromAmong([.. Gallery.Pictures.Select(picture => picture.Name)]);
var folder = new Option<string>("--out") { Description = "Where the pictures go.", DefaultValueFactory = _ => "docs" };
var command = new RootCommand("Redraws the pictures in docs/ with the game's own renderer. Needs a display.") { names, folder };
command.SetAction(given =>
{
    string[] chosen = given.GetValue(names) ?? [];
    string target = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
    foreach (Picture picture in Gallery.Pictures.Where(picture => chosen.Length == 0 || chosen.Contains(picture.Name)))
    {
        picture.Draw(target);
        Console.WriteLine($"{picture.Name}.png");
    }
});
return command.Parse(args).Invoke();
