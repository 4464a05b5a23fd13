/*
 * Runs the play command on the arguments and returns its exit code.
 */
using Desktop;

return new PlayCommand().Parse(args).Invoke();
