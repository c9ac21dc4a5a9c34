using Tolvane.Desktop;
using Tolvane.Game.App;

return DesktopHost.Run(new DesktopOptions(), Application.Start);
