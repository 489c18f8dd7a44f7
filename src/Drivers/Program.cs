/*
 * Passes the command line to DriverLauncher.Run and returns its result as the process's exit code.
 */
using Courtside.Drivers;

return DriverLauncher.Run(args, ownsProcess: true);
