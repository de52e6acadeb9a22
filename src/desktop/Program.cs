/*
 * Attaches the terminal before the command can print, then returns its exit code.
 */
using Chenglan.Desktop;

Terminal.Attach();
var command = new LaunchCommand("澄岚通, the client of a driving school's training network");
return command.Run(args, (launch, _) => DesktopClient.Run(launch));
