/*
 * Runs the desktop client through the demo command and returns its exit code.
 */
using Chenglan.Demo;

return new DemoCommand("澄岚通, against the demo school unless a server is named")
    .RunWithSchool(args, (launch, _) => DesktopClient.Run(launch));
