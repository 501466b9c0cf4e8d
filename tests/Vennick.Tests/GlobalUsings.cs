global using QVCore.Core.Helpers;
global using Vennick.Core;
global using Vennick.Screens;
global using Vennick.Tests.Support;
