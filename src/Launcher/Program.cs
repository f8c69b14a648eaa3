/*
 * Runs the game on DesktopHost and returns its result as the exit code.
 */
using Qelvane.Desktop;
using Qelvane.Kestomart.Content;

return DesktopHost.Run(TovrasGame.Definition, TovrasGame.DataFolderName);
