global using Cuptide.Board;
global using Cuptide.Engine;
global using Cuptide.Engine.Scenes;
global using Cuptide.Tests.Support;
global using Cuptide.Tools.Playing;
global using Xunit;
