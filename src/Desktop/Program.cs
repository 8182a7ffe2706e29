/*
 * Runs the game frame by frame until the window closes, and turns the two expected start-up
 * failures into a message and exit code 1.
 */
using System.Runtime.InteropServices;
using Boltwick.Desktop;
using Boltwick.Desktop.Hosting;
using Boltwick.Desktop.Windowing;

try
{
    using var game = new DesktopGame(DataFolder.OfThisUser);
    using var logOut = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
    while (game.RunFrame())
    {
    }
    return 0;
}
catch (NoDisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
catch (FolderInUseException exception)
{
    Console.Error.WriteLine(exception.Message);
    GameWindow.Alert(exception.Message);
    return 1;
}

static void CloseInGoodOrder(PosixSignalContext signal)
{
    // Cancelling the default action keeps the process alive, so that the loop can end and
    // disposing the game can save.
    signal.Cancel = true;
    WindowEvents.RequestClose();
}
