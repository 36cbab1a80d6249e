using Desktop;

return CommandLine.Run(args, DesktopHost.Play);
