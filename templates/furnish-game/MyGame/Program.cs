/*
 * Hands the command line and game to the host, whose result becomes the exit code.
 */
using Game;
using MyGame;

return GameHost.Run(args, new CubesGame());
