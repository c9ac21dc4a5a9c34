/*
 * Runs the game with default desktop options and returns its exit code.
 */
using Tolvane.Desktop;
using Tolvane.Game.App;

return DesktopProgram.Run(new DesktopOptions(), Application.Start, Application.Prepare);
