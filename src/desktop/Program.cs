using Chenglan.Desktop;

return new LaunchCommand("澄岚通, the client of a driving school's training network").Run(args, (launch, _) => DesktopClient.Run(launch));
