/*
 * Chooses by the arguments what to run: the saver, which works with a headless host, the editor on
 * a level, or by default the toy yard with the greeting panel in a window.
 */
using System.Globalization;
using Tolvane.Desktop;
using Tolvane.TestScene;

if (args is ["save", string dataFolder, string firstRound])
    EndlessSaver.Run(dataFolder, EndlessSaver.Number(firstRound));
if (args is ["save", string folder, string first, string rounds])
{
    EndlessSaver.Run(folder, EndlessSaver.Number(first), EndlessSaver.Number(rounds));
    return 0;
}

if (args is ["editor"])
    return DesktopProgram.Run(new DesktopOptions(), EditorOnALevel.Open);

// Otherwise the one argument is a limit on the frame rate, or "crash".
return DesktopProgram.Run(new DesktopOptions(), () =>
{
    // This must be tested before the next pattern, which matches any single argument and would try
    // to parse the word as a number.
    if (args is ["crash"])
        throw new InvalidOperationException("Crashing on request.");
    if (args is [string limit])
        Runtime.Current.Host.Screen.FrameRateLimit = int.Parse(limit, CultureInfo.InvariantCulture);

    ToyYard.Build();
    GreetingPanel.Build();
});
