global using QVCore.Core.Helpers;
global using QVCore.Log;
global using Vennick.Core;
global using Vennick.Screens;
