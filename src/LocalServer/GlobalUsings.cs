global using System.Globalization;
global using System.Text.Json.Nodes;
global using System.Text.Json.Serialization;
global using Toranza.LocalServer.Clubs;
global using Toranza.LocalServer.Content;
global using Toranza.LocalServer.Hosting;
global using Toranza.LocalServer.Storage;
