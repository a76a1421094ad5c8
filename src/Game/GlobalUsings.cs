global using Rubout.Engine.Coroutines;
global using Rubout.Engine.Input;
global using Rubout.Engine.Logging;
global using Rubout.Engine.Scene;
global using Rubout.Engine.Storage;
global using Rubout.Engine.Timing;
