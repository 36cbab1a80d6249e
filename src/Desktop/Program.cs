/*
 * Limits the native heap first, then returns the command line's result.
 */
using Desktop;

NativeHeap.KeepSmall();
return CommandLine.Run(args, DesktopHost.Play);
