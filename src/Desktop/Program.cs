/*
 * Runs the parsed desktop command; its result becomes the process exit code.
 */
using System.CommandLine;
using Rubout.Desktop;

return DesktopCommand.Create().Parse(args).Invoke();
