global using Qelvane.Kestomart;
