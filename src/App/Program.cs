/*
 * Hands the command line to the launcher and exits with its result.
 */
using Courtside.App;

return Launcher.Run(args, ownsProcess: true);
